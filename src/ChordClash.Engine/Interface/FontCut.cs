using System.Collections.Concurrent;

namespace ChordClash.Engine;

/// <summary>One size of a bitmap font: a sheet whose pictures are named by character code and pivoted at their cell's top left.</summary>
public sealed class FontCut(SpriteSheet sheet, int fromSize, int advance, int lineHeight)
{
    // The plain letter of each character from U+00C0 to U+017F, without its accent or stroke (Æ as A, ß as s); ? for × and ÷.
    // The runtime's decomposition is not at hand with invariant globalization.
    private const char FirstAccented = '\u00C0';
    private const string Plain =
        "AAAAAAACEEEEIIIIDNOOOOO?OUUUUYPsaaaaaaaceeeeiiiidnooooo?ouuuuypyAaAaAaCcCcCcCcDdDdEeEeEeEeEeGgGgGgGgHhHhIiIiIiIiIi" +
        "IiJjKkkLlLlLlLlLlNnNnNnnNnOoOoOoOoRrRrRrSsSsSsSsTtTtTtUuUuUuUuUuUuWwYyYZzZzZzs";

    private readonly Dictionary<char, Sprite> _letters = sheet.Sprites.ToDictionary(sprite => (char)int.Parse(sprite.Name));

    // A name read from a file may hold any letter; each that the font lacks is looked up once.
    private readonly ConcurrentDictionary<char, Sprite?> _standIns = new();

    /// <summary>The smallest font size that this cut serves.</summary>
    public int FromSize => fromSize;

    public int Advance => advance;

    public int LineHeight => lineHeight;

    /// <summary>The letter's picture or, where the font lacks it, its plain letter's (Å as A), and a question mark at worst.</summary>
    internal Sprite? Letter(char letter) =>
        _letters.GetValueOrDefault(letter) ?? _standIns.GetOrAdd(letter, static (letter, letters) => StandIn(letter, letters), _letters);

    private static Sprite? StandIn(char letter, Dictionary<char, Sprite> letters)
    {
        int accented = letter - FirstAccented;
        char plain = accented >= 0 && accented < Plain.Length ? Plain[accented] : '?';
        return letters.GetValueOrDefault(plain) ?? letters.GetValueOrDefault('?');
    }
}
