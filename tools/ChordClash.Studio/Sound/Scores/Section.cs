namespace ChordClash.Studio.Sound;

/// <summary>A verse, chorus or solo. It lasts as long as its longest phrase; shorter ones repeat.</summary>
public sealed record Section(Groove Groove)
{
    /// <summary>Rhythm guitars and bass: "E2" is a power chord, "e2" a palm-muted note and "E2'" one open string.</summary>
    public Phrase Riff { get; init; } = "";

    /// <summary>The lead guitar: "E5^" is bent up to its pitch, and "E5v" dives away from it.</summary>
    public Phrase Lead { get; init; } = "";

    /// <summary>Triads such as "C" or "F#m" for the keyboard. Where there is no riff, a clean guitar picks them too.</summary>
    public Phrase Chords { get; init; } = "";

    /// <summary>Whether a second lead guitar plays in harmony under the first.</summary>
    public bool Twin { get; init; }

    /// <summary>The drum fill that ends the section, one of <see cref="Fills"/>.</summary>
    public string Fill { get; init; } = "";

    public int Bars => Math.Max(Riff.Bars, Math.Max(Lead.Bars, Chords.Bars));
}
