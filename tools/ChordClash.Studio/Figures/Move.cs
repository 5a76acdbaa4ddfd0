namespace ChordClash.Studio.Figures;

/// <summary>What leaves a smear on its way from the picture before.</summary>
public enum Blur
{
    None,
    NearHand,
    FarHand,
    NearFoot,
    FarFoot,
    Prop,
}

/// <summary>One picture of a move.</summary>
public sealed record Key(Pose Pose, int Ticks, string? Mark = null, Blur Blur = Blur.None)
{
    /// <summary>Drawn in this picture only: sparks, dust, stars.</summary>
    public Feature? Effect { get; init; }

    /// <summary>Worn in this picture instead of the character's own look.</summary>
    public Look? Look { get; init; }

    public Key With(Feature effect) => this with { Effect = Effect + effect };
}

/// <summary>Poses in time, which any look can perform.</summary>
public sealed record Move(IReadOnlyList<Key> Keys, bool Loop = false)
{
    public static Move Once(params IReadOnlyList<Key> keys) => new(keys);

    public static Move Looped(params IReadOnlyList<Key> keys) => new(keys, Loop: true);

    /// <summary>A loop of equal pictures, posed by an angle that goes once round, in radians.</summary>
    public static Move Cycle(int pictures, int ticks, Func<float, Pose> pose) =>
        Looped([.. Enumerable.Range(0, pictures).Select(i => pose(i * MathF.Tau / pictures).For(ticks))]);

    public Move Then(Move next) => new([.. Keys, .. next.Keys]);

    /// <summary>The same move with every pose altered.</summary>
    public Move Posed(Func<Pose, Pose> alter) => this with { Keys = [.. Keys.Select(key => key with { Pose = alter(key.Pose) })] };

    /// <summary>The same move taking <paramref name="factor"/> times as long.</summary>
    public Move Paced(float factor) =>
        this with { Keys = [.. Keys.Select(key => key with { Ticks = Math.Max(1, (int)MathF.Round(key.Ticks * factor)) })] };
}
