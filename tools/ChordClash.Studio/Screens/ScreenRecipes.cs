/*
 * Lists the sprite sheets for the screens and says how to assemble each one. A recipe holds a
 * function, so painting waits until the recipe calls it. Most go through Backdrop, which paints a
 * screen once and gathers both the still picture and its clips, then add loose pictures under
 * their own names.
 */
namespace ChordClash.Studio.Screens;

public sealed class ScreenRecipes : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        new SheetRecipe("screens/title", () => Backdrop(TitlePoster.Backdrop).Add("hero", TitlePoster.Hero()).Add("logo", Logo.Draw())),
        new SheetRecipe("screens/cheats", () => Enumerable.Range(0, 3)
            .Aggregate(new Sheet().Add("panel", Halls.PedalBoard()), (sheet, digit) => sheet.Add($"{digit}", Halls.Token(digit)))),
        new SheetRecipe("screens/boot", () => Backdrop(Halls.Boot)),
        new SheetRecipe("screens/warning", () => Backdrop(Halls.Notice)),
        new SheetRecipe("screens/hall-of-fame", () => Backdrop(Halls.Fame).Add("sill", Halls.FameSill())),
        new SheetRecipe("screens/initials", () => Backdrop(Halls.Initials)),
        new SheetRecipe("screens/stage-selection", () => Backdrop(Halls.SetList)),
        new SheetRecipe("screens/transition", () => Backdrop(Halls.Backline).Add("board", Halls.AdviceBoard())),
        new SheetRecipe("screens/tutorial", Tutorial),
        new SheetRecipe("screens/ending-rooftop", () => Backdrop(Ending.Page(Ending.Rooftop))),
        new SheetRecipe("screens/ending-road", () => Backdrop(Ending.Page(Ending.OpenRoad))),
        new SheetRecipe("screens/ending-concert", () => Backdrop(Ending.Page(Ending.Concert))),
    ];

    private static Sheet Tutorial()
    {
        // The pairs are x and y with y pointing down, so (0, -1) is up.
        var sheet = Backdrop(RehearsalRoom.Draw).Add("stick-stand", Arcade.Stick(0, 0)).Add("stick-left", Arcade.Stick(-1, 0))
            .Add("stick-up", Arcade.Stick(0, -1)).Add("stick-down", Arcade.Stick(0, 1));
        foreach (var (letter, tones) in (ReadOnlySpan<(string, Ramp)>)[("x", Palette.Red), ("b", Palette.Blue), ("a", Palette.Green)])
        {
            foreach (bool pressed in (ReadOnlySpan<bool>)[false, true])
            {
                string state = pressed ? "-pressed" : "";
                // The returned sheet is dropped here, so this relies on Add changing the sheet
                // itself. Names come out as button-x and button-x-pressed.
                sheet.Add($"button-{letter}{state}", Arcade.Button(tones, pressed))
                    .Add($"letter-{letter}{state}", Arcade.Letter(letter, tones, pressed));
            }
        }

        return sheet;
    }

    /// <summary>The still "backdrop" and whatever moves on it, all pivoted on the screen's top left corner.</summary>
    private static Sheet Backdrop(Action<Canvas> paint)
    {
        // Painting must be finished before the next line reads Pixels and Clips, since the painter
        // fills both.
        var canvas = new Canvas(Screen.Width).Painted(paint);
        return new Sheet().Add("backdrop", Picture.TopLeft(canvas.Pixels)).Add(canvas.Clips);
    }
}
