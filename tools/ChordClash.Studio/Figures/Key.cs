namespace ChordClash.Studio.Figures;

/// <summary>One picture of a move.</summary>
public sealed record Key(Pose Pose, int Ticks, string? Mark = null, Blur Blur = Blur.None)
{
    /// <summary>Drawn in this picture only: sparks, dust, stars.</summary>
    public Feature? Effect { get; init; }

    /// <summary>Worn in this picture instead of the character's own look.</summary>
    public Look? Look { get; init; }

    public Key With(Feature effect) => this with { Effect = Effect + effect };
}
