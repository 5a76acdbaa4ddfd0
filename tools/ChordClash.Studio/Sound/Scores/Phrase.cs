using System.Text.RegularExpressions;

namespace ChordClash.Studio.Sound;

/// <summary>A written note or chord and its place, counted in bars.</summary>
public sealed record Step(string Text, double Start, double Length)
{
    public double End => Start + Length;
}

/// <summary>
/// A line of music. Bars are parted by "|" or a new line, and the steps of a bar share it equally: eight are quavers, twelve are
/// triplets. "-" holds the step before it, "." is a rest and a bar of "%" repeats the bar before it.
/// </summary>
public sealed partial class Phrase
{
    private const int FinestDivision = 96;

    private readonly List<Step> _steps = [];

    private Phrase(string text)
    {
        string[] steps = [];
        foreach (string bar in text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            steps = bar == "%" ? steps : bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (FinestDivision % steps.Length != 0)
                throw new FormatException($"{steps.Length} steps do not fill a bar: {bar}");
            double length = 1.0 / steps.Length;
            foreach (var (i, step) in steps.Index())
            {
                if (step == "-")
                    _steps[^1] = _steps[^1] with { Length = _steps[^1].Length + length };
                else
                    _steps.Add(new Step(step, Bars + i * length, length));
            }

            Bars++;
        }

        _steps.RemoveAll(step => step.Text == ".");
    }

    public int Bars { get; }

    public static implicit operator Phrase(string text) => new(text);

    /// <summary>The MIDI key that a step begins with: "E2" is the guitar's lowest string, and a chord's "Em" means E3.</summary>
    public static int KeyOf(string text)
    {
        var match = Pitch().Match(text);
        if (!match.Success)
            throw new FormatException($"'{text}' is not a note.");
        int accidental = match.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        int octave = match.Groups[3].Success ? int.Parse(match.Groups[3].Value) : 3;
        return 12 * (octave + 1) + "C D EF G A B".IndexOf(char.ToUpperInvariant(text[0])) + accidental;
    }

    /// <summary>The phrase played from bar <paramref name="start"/>, as many times as fill <paramref name="bars"/>.</summary>
    public IEnumerable<Step> Played(int start, int bars) =>
        from round in Enumerable.Range(0, Bars == 0 ? 0 : bars)
        from step in _steps
        where round * Bars + step.Start < bars
        select step with { Start = start + round * Bars + step.Start };

    [GeneratedRegex(@"^([A-Ga-g])([#b])?(\d)?")]
    private static partial Regex Pitch();
}
