/*
 * Builds the title screen under one "title" object, whose manager depends on whether the device
 * has touch. The hero's entrance is a clip moved by code, with events that call his own component
 * when he arrives and when the clip ends. The menu and the cheat panel are separate canvases, told
 * apart by their tags. Showing one or the other is not done here.
 */
namespace ChordClash.Content;

internal sealed class TitleScene : IContentBook
{
    private const string Poster = "screens/title";
    private const string Cheats = "screens/cheats";
    private const float SlideTime = 1.2f;
    /// <summary>
    /// The entrance clip's length. It must not be shorter than SlideTime, or the clip would end
    /// before the hero is in place and the lightning is due.
    /// </summary>
    private const float MenuAt = 1.4f;
    private const float MenuRow = 294;
    private const float MenuMiddle = 450;
    private const float CheatRow = 280;
    private const float CheatSpacing = 56;
    private const int CheatDigits = 6;

    /// <summary>
    /// Column 0 is the screen's left edge, so he starts outside it.
    /// </summary>
    private static readonly Vector3 HeroStart = FrontEndKit.Place(-180, 360);
    private static readonly Vector3 HeroPlace = FrontEndKit.Place(138, 360);

    private static bool IsTouch => Platform.Current.IsTouchDevice;

    // The on-screen button needs the corner.
    private static float CheatMiddle => IsTouch ? 370 : 448;

    public void AddTo(ContentCatalogue catalogue) => catalogue.AddScene(TitleScreenSceneManager.SceneName, Build);

    private static void Build(Scene scene) => scene.Add(
        FrontEndKit.Camera(),
        FrontEndKit.Backdrop(Poster),
        FrontEndKit.Curtain(),
        new SceneObject("title")
            .With(IsTouch ? new TitleScreenSceneManagerForAndroid() : new TitleScreenSceneManager(), Art.Music("title"))
            .WithChildren(
                Hero(),
                FrontEndKit.Picture("logo", Art.Sheet(Poster)["logo"], 460, 128, DrawLayer.Effects),
                new SceneObject("flash").With(new SpriteRenderer { Layer = DrawLayer.Front }, new Lightining()),
                new SceneObject("FadingCanvas").With(
                    new SpriteRenderer { Sprite = Sprite.White, FillsView = true, Tint = Tint.Black, Layer = DrawLayer.Cover }),
                Menu(),
                CheatPanel()));

    /// <summary>
    /// The share of the way still to go is cubed, so he rushes in and brakes: it is 1 at the start,
    /// an eighth at 0.6 seconds and 0 at 1.2. Max keeps it at 0 for the last 0.2 seconds, where it
    /// would otherwise turn negative.
    /// </summary>
    private static SceneObject Hero()
    {
        var entrance = new AnimationClip("entrance", MenuAt)
        {
            Motion = (hero, seconds) =>
                hero.LocalPosition = Vector3.Lerp(HeroPlace, HeroStart, MathF.Pow(MathF.Max(0, 1 - seconds / SlideTime), 3)),
        };
        // Both names are methods of the IntroductoryBigCharacter added to the same object below.
        entrance
            .AddEvent(SlideTime, nameof(IntroductoryBigCharacter.ThrowLighting))
            .AddEventAtEnd(nameof(IntroductoryBigCharacter.FinishMovementEvent));
        return new SceneObject("hero").With(
            new SpriteRenderer { Sprite = Art.Sheet(Poster)["hero"], Layer = DrawLayer.Action },
            new Animator(AnimatorController.Playing(entrance)),
            new IntroductoryBigCharacter());
    }

    private static SceneObject Menu()
    {
        SceneObject[] words = [Word("START", 294, 0), Word("CHEAT", 418, 1), Word("QUIT", 542, 2)];
        // Word takes no object name, so the first word is renamed afterwards.
        words[0].Name = "start-cursor-word";
        SceneObject[] help = IsTouch
            ? [Hint("TOUCH A WORD", MenuMiddle, 330)]
            : [Hint("ARROWS MOVE    ENTER CHOOSES AND PAUSES", MenuMiddle, 324),
               Hint("X PUNCH   C OR B KICK   Z, A OR SPACE JUMP", MenuMiddle, 339)];
        return Ui.Canvas("menu").Tagged("mainPanel").WithChildren([.. words, .. help]);
    }

    /// <summary>
    /// The index counts the words from the left, starting at 0, and has to follow their columns.
    /// </summary>
    private static SceneObject Word(string text, float column, int index)
    {
        var word = MenuCells.Word(text, column, MenuRow, index);

        // Only the touch variant listens to clicks: elsewhere one would light a word that is not the current one.
        word.Get<PointerArea>().Enabled = IsTouch;
        return word;
    }

    /// <summary>
    /// Its parts are placed from CheatMiddle and CheatRow, so they move together. It covers the
    /// menu's part of the screen: its hint is on row 324, like the menu's first key hint.
    /// </summary>
    private static SceneObject CheatPanel() => Ui.Canvas("cheats").Tagged("optionalPanel").WithChildren(
    [
        Ui.Picture("panel", Art.Sheet(Cheats)["panel"], CheatMiddle, CheatRow),
        Ui.Text("heading", "DIAL A CODE", CheatMiddle, CheatRow - 52, Ui.Large, TextAlignment.Centre, Inks.Gold),
        .. Enumerable.Range(0, CheatDigits).Select(Selector),
        Hint(IsTouch ? "STICK DIALS    PUNCH ENTERS" : "ARROWS DIAL    X ENTERS", CheatMiddle, CheatRow + 44),
        TouchPad.ForMenus(),
    ]);

    /// <summary>
    /// The digits are centred on CheatMiddle: with six of them the offsets run from -2.5 to 2.5
    /// spacings, or columns 308 to 588 without touch. The first starts selected.
    /// </summary>
    private static SceneObject Selector(int index)
    {
        // In this order a picture's place in the list equals the digit it shows.
        Sprite[] pictures = [.. "012".Select(digit => Art.Sheet(Cheats)[$"{digit}"])];
        return Ui.At("selector", CheatMiddle + (index - (CheatDigits - 1) / 2f) * CheatSpacing, CheatRow)
            .With(new ImageSelectorManager { SpriteList = pictures, Index = index, Selected = index == 0 })
            .WithChildren(
                new SceneObject("thumb-image").With(new Image()),
                new SceneObject("cursor").With(new Image { Sprite = Art.Sheet("interface/menu")["large-brackets"] }));
    }

    private static SceneObject Hint(string text, float column, float row) =>
        Ui.Text("hint", text, column, row, alignment: TextAlignment.Centre, tint: Inks.Steel);
}
