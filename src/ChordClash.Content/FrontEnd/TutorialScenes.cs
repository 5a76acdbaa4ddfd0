/*
 * Registers two ways to teach the controls. Scripted sets a puppet and a sparring dummy in a room,
 * adds stick and button pictures that animators switch, and hands them all to TutorialManager2,
 * which must therefore be created after them. Simple lays a table of moves over a still backdrop
 * under TutorialManager. Both read the Buttons table for names and keys, and both ask
 * TouchPad.IsWanted while building, so a scene already built keeps its wording.
 */
using static ChordClash.Game.StickManager;

namespace ChordClash.Content;

/// <summary>The rehearsal room, with the scripted tutorial in it or with a table of the controls over it.</summary>
internal sealed class TutorialScenes : IContentBook
{
    private const string Pictures = "screens/tutorial";
    private const float FeetRow = 272;
    private const int PressTicks = 24;

    /// <summary>
    /// Left is minus half the view's width, which puts the middle of the view at x = 0, where the
    /// camera stands. The front row comes to 272 + 75 = 347.
    /// </summary>
    private static readonly Ground Room = new(Left: -StageSpace.ViewWidth / 2, Columns: Screen.ArtWidth) { FrontRow = FeetRow + 75 };

    /// <summary>
    /// The order matters: an entry's index gives the column of its picture and caption, and its row
    /// in both key tables. The action is also the text on screen.
    /// </summary>
    private static readonly (ButtonNameEnum Button, string Action, string Keys)[] Buttons =
    [
        (ButtonNameEnum.X, InputNameEnum.PUNCH, "X"),
        (ButtonNameEnum.B, InputNameEnum.KICK, "B OR C"),
        (ButtonNameEnum.A, InputNameEnum.JUMP, "A, Z OR SPACE"),
    ];

    public void AddTo(ContentCatalogue catalogue) => catalogue
        .AddScene(SceneNames.Tutorial, Scripted)
        .AddScene(SceneNames.SimpleTutorial, Simple);

    private static void Scripted(Scene scene)
    {
        var camera = StageKit.Camera(Room, new Vector3(0, StageSpace.FloorY, StageSpace.CameraZ));
        var puppet = HeroTemplate.Build(new PlayerPuppetCharacter());
        puppet.Translate(TutorialManager2.NearX, 0, 0);
        // Takes its depth from the puppet after the puppet has been placed, so the two stand in
        // one line and differ only in x.
        var dummy = EnemyTemplates.Dummy.At(TutorialManager2.EnemyX, puppet.Position.Z);
        var stick = Stick();
        List<SceneObject> pictures = [];
        for (int index = 0; index < Buttons.Length; index++)
            pictures.Add(Button(Buttons[index].Button, index));
        var buttons = Ui.Group("buttons", pictures);

        // Pictures placed by column and row hang under this, which lies in the middle of the view.
        var view = StageKit.OnScreen(camera, "view", new Vector2(Screen.ArtWidth, Screen.ArtHeight) / 2)
            .WithChildren(FrontEndKit.Backdrop(Pictures), stick, buttons);
        var area = Ui.Group("area", Room.Build(), StageKit.FloorDetector(StageSpace.BackZ));

        // The longest lesson takes three lines, and all three must clear the pipe under the ceiling.
        var text = Ui.Text("lesson", "", 16, 6, Ui.Large).Wrapped(38, leading: -5);
        var skip = MenuCells.Word("SKIP", 560, 312, isSelected: true);
        var keyboardPanel = Ui.Text("keyboard", "KEYBOARD", 300, 296, tint: Inks.Steel);
        var music = Art.Music("tutorial");
        // The driver works on these very objects, so each one given here must also be added to the
        // scene below, directly or under a parent. The music source is likewise both referenced
        // here and attached to the canvas.
        var driver = new TutorialManager2
        {
            StickObject = stick,
            ButtonSetObject = buttons,
            TextObject = text,
            PlayerPuppetObject = puppet,
            EnemySparringObject = dummy,
            KeyboardPanel = keyboardPanel,
            SkipReference = skip,
            AreaReference = area,
            AudioSource = music,
        };
        // The view hangs under the camera, so the backdrop, stick and buttons keep their place on
        // screen if the camera moves.
        scene.Add(
            camera.WithChildren(view),
            FrontEndKit.Curtain(),
            Ui.Canvas("tutorial").With(driver, music).WithChildren([text, skip, keyboardPanel, .. Captions()]),
            area,
            puppet,
            dummy);
    }

    /// <summary>
    /// Written as plain loops, as the buttons are: the library's queries over these tuples had their code compiled in the tutorial's
    /// first step, which held its first picture.
    /// </summary>
    private static List<SceneObject> Captions()
    {
        // Column 70 is that of the stick's picture, and ButtonColumn is shared with the button
        // pictures, so each caption stays under what it names.
        List<SceneObject> made = [Caption("MOVE", 70)];
        for (int index = 0; index < Buttons.Length; index++)
            made.Add(Caption(Buttons[index].Action, ButtonColumn(index)));
        // With the touch pad wanted, the list ends at four captions, as the key table would be of
        // no use. Otherwise one more caption and four rows of two texts follow, thirteen objects
        // in all.
        if (TouchPad.IsWanted)
            return made;

        made.Add(Caption("X, B OR A", 588));
        // Row 0 is MOVE, which has no entry in Buttons; hence the <= and the index of row - 1. The
        // rows fall at 306, 318, 330 and 342.
        for (int row = 0; row <= Buttons.Length; row++)
        {
            var (action, keys) = row == 0 ? ("MOVE", "ARROWS") : (Buttons[row - 1].Action, Buttons[row - 1].Keys);
            made.Add(Ui.Text("action", action, 320, 306 + row * 12, tint: Inks.Steel));
            made.Add(Ui.Text("keys", keys, 376, 306 + row * 12, tint: Inks.Gold));
        }

        return made;
    }

    private static SceneObject Caption(string text, float column) =>
        Ui.Text("caption", text, column, 346, alignment: TextAlignment.Centre, tint: Inks.Steel);

    /// <summary>
    /// Three buttons stand at columns 150, 204 and 258.
    /// </summary>
    private static float ButtonColumn(int index) => 150 + index * 54;

    private static SceneObject Button(ButtonNameEnum name, int index)
    {
        var sheet = Art.Sheet(Pictures);
        // The enum's name picks the art: X asks the sheet for "button-x", "button-x-pressed",
        // "letter-x" and "letter-x-pressed". A new button needs all four.
        string picture = $"button-{name}".ToLowerInvariant();
        var states = new AnimatorController();
        var pressed = sheet[picture + "-pressed"];
        states.Add(Still(sheet[picture])).When((AnimatorParameters.State, false));
        states.Add(Still(pressed)).When((AnimatorParameters.State, true));

        // The press flashes the button in flat white, so its letter lies over it, up or down with it.
        var (up, down) = (sheet[$"letter-{name}".ToLowerInvariant()], sheet[$"letter-{name}-pressed".ToLowerInvariant()]);
        // Compares the parent's current sprite with the pressed one in every step, so the letter
        // follows the animator without a state of its own. It must stay a child of the button, as
        // Parent is taken for granted.
        var follow = Art.Posing((owner, _) => owner.Get<SpriteRenderer>().Sprite = owner.Parent!.Get<SpriteRenderer>().Sprite == pressed ? down : up);
        // Made without a sprite, because the animator's current state supplies it.
        return FrontEndKit.Picture($"{name}", null, ButtonColumn(index), 322, DrawLayer.Front)
            .With(new Animator(states), new ButtonManager { ButtonName = name })
            .WithChildren(new SceneObject("letter").With(new SpriteRenderer { Layer = DrawLayer.Front + 1 }, follow));
    }

    private static SceneObject Stick()
    {
        var sheet = Art.Sheet(Pictures);
        var states = new AnimatorController();
        // Adds one state for each value of the enum, chosen by its number, so a new value needs a
        // matching "stick-" picture in lower case.
        foreach (var lean in Enum.GetValues<TickStateEnum>())
            states.Add(Still(sheet[$"stick-{lean}".ToLowerInvariant()])).When((AnimatorParameters.State, (int)lean));
        return FrontEndKit.Picture("stick", null, 70, 322, DrawLayer.Front).With(new Animator(states), new StickManager());
    }

    // Its length is how long the script waits for a press or a push.
    private static AnimationClip Still(Sprite sprite) => new(sprite.Name, [new AnimationFrame(sprite, PressTicks)], loop: false);

    private static void Simple(Scene scene)
    {
        (string Move, string How)[] table =
        [
            ("MOVE", TouchPad.IsWanted ? "STICK" : "ARROWS"),
            .. Buttons.Select(button => (button.Action, TouchPad.IsWanted ? button.Action + " BUTTON" : button.Keys)),
            ("THROW", "GET CLOSE, PUNCH"),
            ("GUITAR", "FORWARD, PUNCH"),
            ("REAPER", "FULL RAGE, HOLD PUNCH"),
        ];
        // Every entry yields two texts on one row, 28 pixels apart: the seven entries run from row
        // 88 to row 256. The type arguments are spelled out because a collection expression has no
        // type of its own to infer from.
        var lettering = table.SelectMany<(string Move, string How), SceneObject>((row, index) =>
        [
            Ui.Text("move", row.Move, 84, 88 + index * 28, Ui.Large, tint: Inks.Gold),
            Ui.Text("how", row.How, 212, 88 + index * 28, Ui.Large),
        ]);
        var fade = StageKit.FadeCover(speed: 0.02f);
        var page = Ui.Canvas("controls").WithChildren(
            [Ui.CentredText("heading", "HOW TO PLAY", 20, Ui.Huge, Inks.Gold), .. lettering, FrontEndKit.TouchAnywhere()]);
        scene.Add(
            FrontEndKit.Camera(),
            FrontEndKit.Backdrop("screens/warning"),
            fade,
            new SceneObject("tutorial").With(new TutorialManager(), Art.Music("tutorial"))
                .WithChildren(FrontEndKit.Picture("portrait", null, 0, 0, DrawLayer.Sky), page.FadingWith(fade)));
    }
}
