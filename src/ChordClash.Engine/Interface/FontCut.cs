using System.Buffers;
using System.Collections.Concurrent;
using System.Text;

namespace ChordClash.Engine;

/// <summary>One size of a bitmap font: a sheet whose pictures are named by character code and pivoted at their cell's top left.</summary>
public sealed class FontCut(SpriteSheet sheet, int fromSize, int advance, int lineHeight)
{
    // The plain letter of each character from U+00C0 to U+017F, without its accent or stroke (Æ as A); ? for × and ÷. ß is apart,
    // since it takes two. The runtime's decomposition is not at hand with invariant globalization.
    private const char FirstAccented = '\u00C0';
    private const string Plain =
        "AAAAAAACEEEEIIIIDNOOOOO?OUUUUYP?aaaaaaaceeeeiiiidnooooo?ouuuuypyAaAaAaCcCcCcCcDdDdEeEeEeEeEeGgGgGgGgHhHhIiIiIiIiIi" +
        "IiJjKkkLlLlLlLlLlNnNnNnnNnOoOoOoOoRrRrRrSsSsSsSsTtTtTtUuUuUuUuUuUuWwYyYZzZzZzs";

    // Among the capitals that the game writes, a lower-case s would stand out.
    private const string SharpS = "SS";

    private readonly Dictionary<char, Sprite> _letters = sheet.Sprites.ToDictionary(sprite => (char)int.Parse(sprite.Name));
    private readonly SearchValues<char> _drawable = SearchValues.Create([.. sheet.Sprites.Select(sprite => (char)int.Parse(sprite.Name))]);

    // A name read from a file may hold any letter; each that the font lacks is looked up once.
    private readonly ConcurrentDictionary<char, string> _standIns = new();

    /// <summary>The smallest font size that this cut serves.</summary>
    public int FromSize => fromSize;

    public int Advance => advance;

    public int LineHeight => lineHeight;

    /// <summary>
    /// The text as this font draws it: each letter that it lacks as its plain letter (Å as A, ß as SS), and anything else, such as
    /// a character of two halves, as one question mark. The text itself when the font lacks none of its letters.
    /// </summary>
    internal string Spelled(string text)
    {
        int first = text.AsSpan().IndexOfAnyExcept(_drawable);
        if (first < 0)
            return text;
        var spelled = new StringBuilder(text, 0, first, text.Length + 1);
        for (int i = first; i < text.Length; i++)
        {
            char letter = text[i];
            if (_letters.ContainsKey(letter))
            {
                spelled.Append(letter);
                continue;
            }
            if (char.IsHighSurrogate(letter) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            spelled.Append(_standIns.GetOrAdd(letter, static (letter, letters) => StandIn(letter, letters), _letters));
        }
        return spelled.ToString();
    }

    internal Sprite? Letter(char letter) => _letters.GetValueOrDefault(letter);

    private static string StandIn(char letter, Dictionary<char, Sprite> letters)
    {
        if (letter is 'ß' or 'ẞ')
            return SharpS;
        int accented = letter - FirstAccented;
        char plain = accented >= 0 && accented < Plain.Length ? Plain[accented] : '?';
        return letters.ContainsKey(plain) ? $"{plain}" : "?";
    }
}
