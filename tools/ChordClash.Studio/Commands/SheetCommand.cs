/*
 * Puts the sheets that match a name on one labelled page and saves it, enlarged, as a PNG.
 */
using System.CommandLine;
using ChordClash.Studio.Previews;

namespace ChordClash.Studio.Commands;

public sealed class SheetCommand : StudioCommand
{
    private const int PageWidth = 1920;

    private readonly Argument<string> _name = new("NAME") { Description = "A sheet, or a folder of them." };
    private readonly Argument<string> _file = PngFile();
    private readonly Option<int> _zoom = Zoom();

    public SheetCommand()
        : base("sheet", "Draw a labelled contact sheet.")
    {
        Add(_name);
        Add(_file);
        Add(_zoom);
    }

    protected override int Run(ParseResult line)
    {
        string name = line.GetRequiredValue(_name);
        var recipes = Catalogue.Matching(name).OfType<SheetRecipe>().ToList();
        if (recipes.Count == 0)
            return Fail($"No sheet is called '{name}'.");
        // At least 1, because the page width is divided by it.
        int zoom = Math.Max(1, line.GetValue(_zoom));
        // Laid out before enlarging, so the saved page stays near PageWidth: at a zoom of 2 it is
        // 960 pixels wide, and doubled it is 1920.
        var page = ContactSheet.Draw(recipes.Select(recipe => (recipe.Name, recipe.Draw())), PageWidth / zoom);
        page.Zoomed(zoom).SavePng(line.GetRequiredValue(_file));
        return 0;
    }
}
