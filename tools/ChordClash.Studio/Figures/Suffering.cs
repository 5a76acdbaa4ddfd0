namespace ChordClash.Studio.Figures;

/// <summary>How a character takes a beating. Each pose is made from his stance gone limp.</summary>
public sealed record Suffering
{
    /// <summary>Struck in the face.</summary>
    public Func<Pose, Pose> High { get; init; } = limp => limp.Body(-3, 59, -16, 55, -18, -32).Hands(-24, 58, 20, 92);

    /// <summary>Struck in the stomach.</summary>
    public Func<Pose, Pose> Low { get; init; } = limp =>
        limp.Body(-10, 56, 24, 28, 28, 14).Hands(8, 60, 24, 58).Gripping(Grip.Fist, Grip.Open);

    /// <summary>Just knocked off his feet. It is given upright, with the hips at 52; the fall tips it over.</summary>
    public Func<Pose, Pose> Flung { get; init; } = limp =>
        limp.Body(0, 52, 0, 40, -20, -16).Hands(8, 50, 32, 92).Feet(8, 0, 20, 10, -35, -25);

    /// <summary>About to land on his back. It is given upright too, with the hips at 30.</summary>
    public Func<Pose, Pose> Falling { get; init; } = limp =>
        limp.Body(0, 30, 0, 35, 14, 10).Hands(20, 36, 34, 68).Feet(16, -22, 26, -10, -25, -10);
}
