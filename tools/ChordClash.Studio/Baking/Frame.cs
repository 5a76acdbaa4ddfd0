namespace ChordClash.Studio.Baking;

/// <summary>One picture of a clip, shown for a number of 1/60 s ticks. The game hangs event points on marks.</summary>
public sealed record Frame(Picture Picture, int Ticks, string? Mark = null)
{
    public const string Strike = "strike";
}
