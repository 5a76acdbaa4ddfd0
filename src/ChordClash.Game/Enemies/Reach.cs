namespace ChordClash.Game;

/// <summary>How much higher a kind's rays start than the plain ones, how much longer they are, and their angle upwards.</summary>
public readonly record struct Reach(float Lift = 0, float Extra = 0, float Tilt = 0);
