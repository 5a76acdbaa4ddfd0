namespace ChordClash.Studio.Sound;

public enum Finish
{
    /// <summary>What rings past the last bar is heard under the first.</summary>
    Loop,

    /// <summary>The last notes die away.</summary>
    RingOut,

    /// <summary>The sound stops on the last bar line, where another track takes over.</summary>
    Cut,
}

/// <summary>A piece in four-four time.</summary>
/// <param name="Scale">The notes of its key, from which the twin lead takes its harmony.</param>
/// <param name="Tempo">Beats a minute.</param>
public sealed record Score(string Scale, double Tempo, IReadOnlyList<Section> Arrangement)
{
    public Instrument Keyboard { get; init; } = Instrument.Choir;

    public Finish Finish { get; init; } = Finish.Loop;

    public double BarSeconds => 4 * 60 / Tempo;

    public double Seconds => Arrangement.Sum(section => section.Bars) * BarSeconds;

    /// <summary>Each section with the bar on which it starts.</summary>
    public IEnumerable<(Section Section, int Start)> Placed =>
        Arrangement.Select((section, i) => (section, Arrangement.Take(i).Sum(earlier => earlier.Bars)));

    /// <summary>One player's steps through the whole piece.</summary>
    public IEnumerable<Step> Line(Func<Section, Phrase> phrase) =>
        Placed.SelectMany(placed => phrase(placed.Section).Played(placed.Start, placed.Section.Bars));
}
