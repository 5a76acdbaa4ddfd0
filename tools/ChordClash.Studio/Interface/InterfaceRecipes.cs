/*
 * Lists the picture sheets of the game's interface, each under its own path, with a delegate that
 * draws it. Short sheets are composed inline, while the in-game display and the on-screen pad have
 * methods that loop over the tables of bars and buttons. The names given to the pictures are built
 * from those tables, so renaming a row there renames its pictures.
 */
using ChordClash.Studio.Lettering;

namespace ChordClash.Studio.Interface;

public sealed class InterfaceRecipes : IRecipeBook
{
    /// <summary>
    /// Width and height go to the frame, the fill and the frets alike, so that the three line up.
    /// Frets fall every tenth of the width in whole pixels, 16 for 160 and 11 for 110; a width
    /// below 10 would divide by zero.
    /// </summary>
    private static readonly (string Name, int Width, int Height, Ramp Ramp)[] Bars =
        [("health", 160, 8, Palette.Gold), ("rage", 110, 4, Palette.Violet), ("enemy", 160, 8, Palette.Red)];

    /// <summary>
    /// The name serves twice: as it stands for the picture, and in capitals for the lettering on
    /// the button.
    /// </summary>
    private static readonly (string Name, Ramp Ramp)[] Buttons = [("punch", Palette.Red), ("kick", Palette.Blue), ("jump", Palette.Green)];

    public IEnumerable<Recipe> Recipes =>
    [
        new SheetRecipe("interface/hud", Hud),
        new SheetRecipe("interface/pad", OnScreenPad),
        new SheetRecipe("interface/go-on", () => new Sheet().Add("go-on", Prompts.GoOn())),
        new SheetRecipe("interface/title-card", () => new Sheet().Add("plate", Panels.TitleCard())),
        new SheetRecipe("interface/game-over", () => new Sheet().Add("game-over", Prompts.GameOver())),
        new SheetRecipe("interface/pause", () => new Sheet()
            .Add("panel", Panels.Amplifier(380, 240))
            .Add("small-panel", Panels.Amplifier(240, 160))
            .Add("pause", Headline.Draw("PAUSE", 4, Palette.Steel, Palette.Gold))),
        new SheetRecipe("interface/tally", () => new Sheet()
            .Add("panel", Panels.Amplifier(300, 240))
            .Add("bonus", Headline.Draw("BONUS", 3, Palette.Steel, Palette.Gold))),
        new SheetRecipe("interface/stamps", () => new Sheet()
            .Add("smashed", Prompts.Stamp("SMASHED!", -14))
            .Add("cleared", Prompts.Stamp("CLEARED", -10))
            .Add("sold-out", Prompts.Stamp("SOLD OUT", 9))),
        new SheetRecipe("interface/menu", () => new Sheet()
            .Add("right", Prompts.Arrow(0))
            .Add("down", Prompts.Arrow(90))
            .Add("left", Prompts.Arrow(180))
            .Add("up", Prompts.Arrow(270))
            .Add("brackets", Prompts.Brackets(24))
            .Add("large-brackets", Prompts.Brackets(36))
            .Add("cursor", Prompts.Cursor(0))
            .Add(Flipbook.Loop("nudge", 6, 5, Prompts.Cursor))),
    ];

    private static Sheet Hud()
    {
        var sheet = new Sheet();
        foreach (var (name, width, height, tones) in Bars)
        {
            // The result is dropped here, so this relies on Add changing the sheet in place.
            sheet.Add($"{name}-frame", Gauges.Frame(width, height))
                .Add($"{name}-fill", Gauges.Fill(width, height, tones))
                .Add($"{name}-frets", Gauges.Frets(width, height));
        }

        // The flames of the rage warning repeat once time has run from 0 to 1, which lets them
        // loop without a jump.
        return sheet.Add("hero-plate", Gauges.Plate(212, 33))
            .Add("clock-plate", Gauges.Plate(132, 27))
            .Add("enemy-plate", Gauges.Plate(172, 27))
            .Add("face", HeroFace.Framed())
            .Add("life", Gauges.Life())
            .Add(Flipbook.Loop("rage-full", 4, 5, Gauges.RageWarning));
    }

    private static Sheet OnScreenPad()
    {
        var sheet = new Sheet().Add("stick-base", Pad.StickBase()).Add("stick", Pad.Stick());
        // The empty suffix leaves the plain name to the released state, so punch is joined by
        // punch-pressed.
        foreach (var (suffix, pressed) in ((string, bool)[])[("", false), ("-pressed", true)])
        {
            foreach (var (name, tones) in Buttons)
                sheet.Add(name + suffix, Pad.Button(name.ToUpperInvariant(), tones, pressed));
            sheet.Add("start" + suffix, Pad.Start(pressed));
        }

        return sheet;
    }
}
