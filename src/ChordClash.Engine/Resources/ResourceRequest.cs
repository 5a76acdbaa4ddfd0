namespace ChordClash.Engine;

/// <summary>A load begun ahead of need. It finishes at once; the asset stays empty when the path names nothing.</summary>
public sealed record ResourceRequest(object? Asset);
