/*
 * Registers builders for the boot and warning screens. Both lay down a camera, a backdrop and a
 * curtain, then a canvas whose manager is handed the objects it works on. Nothing here changes the
 * panel or the scene later on.
 */
namespace ChordClash.Content;

/// <summary>The two screens that open the game.</summary>
internal sealed class BootScenes : IContentBook
{
    /// <summary>
    /// The longest line has 43 letters, under the 56 at which Warning wraps the text, so it breaks
    /// only where it is broken here. A longer line would be split a second time.
    /// </summary>
    private const string WarningText =
        "THIS GAME SHOWS FLASHING LIGHTS.\nIF YOU FEEL DIZZY OR UNWELL, STOP PLAYING.\n\n"
        + "KEEP THE SCREEN AT ARM'S LENGTH, THE VOLUME\nBELOW ELEVEN, AND TAKE A BREAK EVERY HOUR.";

    public void AddTo(ContentCatalogue catalogue) => catalogue.AddScene(SceneNames.Boot, Boot).AddScene(SceneNames.Warning, Warning);

    private static void Boot(Scene scene)
    {
        // The manager's reference and the canvas's child must be this same object, or the manager
        // would act on a text that is not on the screen.
        var loading = Ui.CentredText("loading", "TUNING UP", 312, Ui.Large, Inks.Steel);
        var driver = Ui.Canvas("boot").With(new StartAdviceManager { LoadingObjectReference = loading }).WithChildren(loading);
        if (!Platform.Current.IsTouchDevice)
            driver.Add(new NoCursorAllowedManager());
        scene.Add(FrontEndKit.Camera(), FrontEndKit.Backdrop("screens/boot"), FrontEndKit.Curtain(), driver);
    }

    private static void Warning(Scene scene)
    {
        var warning = Ui.Group(
            "warning",
            Ui.CentredText("heading", "WARNING", 96, Ui.Huge, Inks.Blood),
            Ui.CentredText("text", WarningText, 150).Wrapped(56, leading: 4),
            Ui.CentredText("motto", "PLAY LOUD. STAY CLEAN.", 252, Ui.Large, Inks.Gold));
        var credits = Ui.Group(
            "credits",
            [
                Ui.CentredText("heading", "CREDITS", 96, Ui.Huge, Inks.Gold),
                .. Credit("CODE, PICTURES AND MUSIC", "THE CHORD CLASH DEVELOPERS", 142),
                .. Credit("WINDOW AND SPEAKERS", "MONOGAME", 190),
                .. Credit("SAMPLED INSTRUMENTS", "MUSESCORE GENERAL", 238),
            ]);
        // Both groups have their heading on row 96, so they would be drawn over each other if the
        // credits started active too.
        credits.Active = false;
        scene.Add(
            FrontEndKit.Camera(),
            FrontEndKit.Backdrop("screens/warning"),
            FrontEndKit.Curtain(),
            Ui.Canvas("panels")
                .With(new WinnersDontUseDrugsManager { DeviceWarnObjectReference = warning, CreditPanelObjectReference = credits })
                .WithChildren(warning, credits));
    }

    /// <summary>
    /// The maker stands 14 rows under the work. Callers space the pairs 48 rows apart, which leaves
    /// 34 between one maker and the next work.
    /// </summary>
    private static SceneObject[] Credit(string work, string maker, float row) =>
        [Ui.CentredText("work", work, row, tint: Inks.Steel), Ui.CentredText("maker", maker, row + 14, Ui.Large)];
}
