using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

/// <summary>Three stamps of a face turned three-quarters to the right: about 11 by 12, with the eyes on the third row.</summary>
public sealed record Face(Stamp Calm, Stamp Shouting, Stamp Hurt)
{
    public Stamp this[Mood mood] => mood switch { Mood.Shouting => Shouting, Mood.Hurt => Hurt, _ => Calm };

    /// <summary>From one drawing of the three faces side by side, with spaces between them.</summary>
    public static Face Drawn(string drawing, Dictionary<char, Colour>? colours = null)
    {
        var rows = drawing.Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        return new(Column(0), Column(1), Column(2));

        Stamp Column(int index) => new(string.Join('\n', rows.Select(row => row[index]))) { Colours = colours ?? [] };
    }
}
