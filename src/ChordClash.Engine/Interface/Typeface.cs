namespace ChordClash.Engine;

/// <summary>One size of a bitmap font: a sheet whose pictures are named by character code and pivoted at their cell's top left.</summary>
public sealed class FontCut(SpriteSheet sheet, int fromSize, int advance, int lineHeight)
{
    private readonly Dictionary<char, Sprite> _letters = sheet.Sprites.ToDictionary(sprite => (char)int.Parse(sprite.Name));

    /// <summary>The smallest font size that this cut serves.</summary>
    public int FromSize => fromSize;

    public int Advance => advance;

    public int LineHeight => lineHeight;

    internal Sprite? Letter(char letter) => _letters.GetValueOrDefault(letter);
}

/// <summary>A font's cuts, smallest first. Letters are never scaled: a font size only picks a cut.</summary>
public sealed class Typeface(params FontCut[] cuts)
{
    public FontCut Cut(int fontSize)
    {
        int index = cuts.Length - 1;
        while (index > 0 && cuts[index].FromSize > fontSize)
            index--;
        return cuts[index];
    }
}
