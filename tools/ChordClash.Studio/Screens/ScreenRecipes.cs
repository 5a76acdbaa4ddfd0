using ChordClash.Studio.Scenery;

namespace ChordClash.Studio.Screens;

public sealed class ScreenRecipes : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        new SheetRecipe("screens/title", () => Backdrop(TitlePoster.Backdrop).Add("hero", TitlePoster.Hero()).Add("logo", Logo.Draw())),
    ];

    /// <summary>The still "backdrop" and whatever moves on it, all pivoted on the screen's top left corner.</summary>
    private static Sheet Backdrop(Action<Canvas> paint)
    {
        var canvas = new Canvas(Stagecraft.Width);
        paint(canvas);
        return canvas.Clips.Aggregate(new Sheet().Add("backdrop", Picture.TopLeft(canvas.Pixels)), (sheet, clip) => sheet.Add(clip));
    }
}
