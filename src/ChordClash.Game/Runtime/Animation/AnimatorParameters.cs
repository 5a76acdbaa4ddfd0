namespace ChordClash.Game;

/// <summary>The parameters that the rules set and that the controllers' states are entered by.</summary>
public static class AnimatorParameters
{
    /// <summary>The number of a fighter's action, or of the state of anything else.</summary>
    public const string State = "state";

    /// <summary>The way that a rider leans.</summary>
    public const string Lean = "vSense";

    public const string ReaperMode = "reaperMode";

    /// <summary>A trigger, for a prop that plays one animation when it is touched.</summary>
    public const string Throw = "throw";
}
