namespace ChordClash.Studio.Figures;

/// <summary>Poses in time, which any look can perform.</summary>
public sealed record Move(IReadOnlyList<Key> Keys, bool Loop = false)
{
    public static Move Once(params IReadOnlyList<Key> keys) => new(keys);

    public static Move Looped(params IReadOnlyList<Key> keys) => new(keys, Loop: true);

    /// <summary>A loop of equal pictures, posed by an angle that goes once round, in radians.</summary>
    public static Move Cycle(int pictures, int ticks, Func<float, Pose> pose) =>
        Looped([.. Enumerable.Range(0, pictures).Select(i => pose(i * MathF.Tau / pictures).For(ticks))]);

    /// <summary>The same move with every pose altered.</summary>
    public Move Posed(Func<Pose, Pose> alter) => this with { Keys = [.. Keys.Select(key => key with { Pose = alter(key.Pose) })] };

    /// <summary>The same move taking <paramref name="factor"/> times as long.</summary>
    public Move Paced(float factor) =>
        this with { Keys = [.. Keys.Select(key => key with { Ticks = Math.Max(1, (int)MathF.Round(key.Ticks * factor)) })] };
}
