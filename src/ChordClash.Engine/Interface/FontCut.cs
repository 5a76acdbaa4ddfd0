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
