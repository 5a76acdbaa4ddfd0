namespace ChordClash.Studio.Lettering;

/// <summary>The fonts are white and grey inside a dark line, so that the game can tint them.</summary>
public sealed class FontRecipes : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        new LooseLetters("fonts/8bit"),
        new SheetRecipe("fonts/small", () => SheetOf(Font.Small)),
        new SheetRecipe("fonts/large", () => SheetOf(Font.Large)),
        new SheetRecipe("fonts/huge", () => SheetOf(Font.Huge)),
    ];

    private static Sheet SheetOf(Font font) =>
        Sheet.Of(font.Codes.Select(code => ($"{(int)code}", Picture.TopLeft(Cell(font, code)))));

    private static Raster Cell(Font font, char code)
    {
        var letter = font.Render($"{code}", 0xFFFFFF);
        return (font.Scale == 1 ? letter : Shaded(letter, font.CapHeight).Extruded(font.Scale - 1, 0x4A4458)).Framed(Inking.Ink);
    }

    private static Raster Shaded(Raster letter, int capHeight) => Raster.From(letter.Width, letter.Height, (x, y) =>
        letter[x, y].IsClear ? Colour.Clear
        : letter[x, y - 1].IsClear ? 0xFFFFFF
        : letter[x, y + 1].IsClear ? 0xB4B0C0
        : y < capHeight * 0.55f || letter[x - 1, y].IsClear ? 0xFFFFFF : 0xD6D4DE);

    /// <summary>The small cut with a file for each letter, as menus load it.</summary>
    private sealed record LooseLetters(string Name) : Recipe(Name)
    {
        public override void Bake(string assetsFolder)
        {
            foreach (char code in Font.Small.Codes)
                Cell(Font.Small, code).SavePng(Path.Combine(assetsFolder, Name, $"{(int)code}.filtered.png"));
        }
    }
}
