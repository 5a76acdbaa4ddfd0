namespace ChordClash.Game;

/// <summary>The numbers and names in which the enemies on foot differ.</summary>
public sealed record EnemyKind(ClipTable Clips, params string[] Names)
{
    /// <summary>The share of a blow's damage that it takes.</summary>
    public float DamageFactor { get; init; } = 1;

    public GenderEnum Gender { get; init; } = GenderEnum.MALE;

    /// <summary>Above its position.</summary>
    public float SparkHeight { get; init; } = 10;

    /// <summary>For a kind whose position is at its feet: its shadow's height above that.</summary>
    public float? ShadowHeight { get; init; }

    /// <summary>How many lengths of its clip it may lie before it counts as stuck, and dies.</summary>
    public float LyingTolerance { get; init; } = 3;
}
