namespace ChordClash.Studio.Figures;

/// <summary>A body's proportions, as multiples of the standard athlete, who stands about 122 pixels tall.</summary>
public sealed record Build
{
    public static readonly Build Lanky =
        new() { LegLength = 1.04f, Shoulders = 0.88f, Chest = 0.86f, Waist = 0.86f, Hips = 0.88f, Arms = 0.8f, Legs = 0.82f, Neck = 0.78f };

    /// <summary>Of everything, poses and prop included.</summary>
    public float Size { get; init; } = 1;

    public float LegLength { get; init; } = 1;

    public float TrunkLength { get; init; } = 1;

    public float ArmLength { get; init; } = 1;

    public float Shoulders { get; init; } = 1;

    /// <summary>The chest's depth.</summary>
    public float Chest { get; init; } = 1;

    public float Waist { get; init; } = 1;

    public float Hips { get; init; } = 1;

    public float Arms { get; init; } = 1;

    public float Legs { get; init; } = 1;

    public float Neck { get; init; } = 1;

    public float Head { get; init; } = 1;

    public float Jaw { get; init; } = 1;

    public float Hands { get; init; } = 1;

    public float Feet { get; init; } = 1;

    /// <summary>From none at 0 to a barrel at 1.</summary>
    public float Belly { get; init; }

    /// <summary>Above 0, a woman's chest; 1 is an average one.</summary>
    public float Bust { get; init; }

    /// <summary>Degrees of hunch, added to every pose's curl.</summary>
    public float Stoop { get; init; }
}
