/*
 * Builds the scene shown between two stages and registers it with the catalogue. Build reads
 * SceneTransitionManager's static state: the coming transition picks the stamp, the stage heading
 * and the tip, while the last one gives the first record name and the fade's speed. The tally must
 * exist before the driver, because StageIntroFeaturette is given its Canvas. The advice and the
 * record label sit on canvases of their own that fade with one shared cover, and the label watches
 * the advice to know which stage to name.
 */
using static ChordClash.Game.BonusStateManager;

namespace ChordClash.Content;

/// <summary>Between stages: a record sleeve on the left, and the tally or a word on the coming stage on the right.</summary>
internal sealed class TransitionScene : IContentBook
{
    private const string Pictures = "screens/transition";
    /// <summary>
    /// The camera takes the portrait's scale instead of Sprite.ArtPixelsPerUnit, so world pictures
    /// must go through Rescaled, or be moved by hand as the portrait is, to land on their columns
    /// and rows.
    /// </summary>
    private const float Scale = StageIntroFeaturette.PortraitPixelsPerUnit;
    private const float SleeveColumn = 164;
    private const float SleeveRow = 180;
    private const float StampRow = 186;
    private const float PanelColumn = 474;
    /// <summary>
    /// The tally's lines reach 128 pixels to either side of the panel's middle: names start at 474
    /// - 128 = 346 and values end at 474 + 128 = 602.
    /// </summary>
    private const float LineLeft = PanelColumn - 128;
    private const float LineRight = PanelColumn + 128;
    private const float RecordLabelRow = 322;

    /// <summary>
    /// Build is passed on, not called, so the transitions are read when the scene is built and not
    /// when the catalogue is filled.
    /// </summary>
    public void AddTo(ContentCatalogue catalogue) => catalogue.AddScene(SceneTransitionManager.TransitionSceneName, Build);

    private static void Build(Scene scene)
    {
        var target = SceneTransitionManager.CurrentTransition;
        var tally = Tally();

        // Coming from a menu, the visit lasts two seconds: a slow fade would use them up.
        var fade = StageKit.FadeCover(speed: SceneTransitionManager.LastTransition is null or GenericTransition ? 0.05f : 0.0125f);
        var driver = new SceneObject("transition");
        var advice = Advice(target);

        // The rules make the portrait's sprite at this camera's scale, so it stands outside the rescaled pictures.
        var portrait = FrontEndKit.Picture("portrait", null, SleeveColumn, SleeveRow);
        // Converts the position from ArtPixelsPerUnit to Scale, the same correction Rescaled makes
        // for the other pictures. Only the place changes here, as the sprite comes later and
        // already fits this scale.
        portrait.LocalPosition *= Sprite.ArtPixelsPerUnit / Scale;
        var verdict = Art.Sheet("interface/stamps")[StampFor(target)];
        var stamp = FrontEndKit.Picture("stamp", verdict, SleeveColumn - 10, StampRow, DrawLayer.Effects);

        // The driver names itself as the scene manager and carries the music source too. With
        // playsAtOnce false, the music waits until something starts it.
        driver
            .With(
                Art.Music("tally", playsAtOnce: false),
                new PrizeManager { SceneManagerReference = driver, ExtraLifeAudioClip = Art.Sound("extra-life") },
                new StageIntroFeaturette { BonusCanvasReference = tally.Get<Canvas>() })
            .WithChildren(
                FrontEndKit.Rescaled(Scale, FrontEndKit.Backdrop(Pictures), stamp),
                portrait,
                tally,
                Ui.Canvas("playing").WithChildren(RecordLabel(advice, target)).FadingWith(fade),
                Ui.Canvas("advice").WithChildren(advice, FrontEndKit.TouchAnywhere()).FadingWith(fade));
        scene.Add(FrontEndKit.Camera(Scale), driver, fade);
    }

    /// <summary>
    /// A null target matches no type pattern and so ends at the last arm, "smashed".
    /// </summary>
    private static string StampFor(SceneTransitionBase? target) => target switch
    {
        EndingSceneTransition => "sold-out",
        TrainSceneTransition or RideoutSceneTransition => "cleared",
        _ => "smashed",
    };

    /// <summary>
    /// The arm with the TouchPad condition must stay above the plain one for the same type, which
    /// would otherwise take every case and leave it unreachable. The last arm also serves a null
    /// target, so the advice has a text even then.
    /// </summary>
    private static (string Stage, string Tip) AdviceFor(SceneTransitionBase? target) => target switch
    {
        SuburbianSceneTransition when TouchPad.IsWanted =>
            ("STAGE 1", "WALK WITH THE STICK.\nPUNCH, KICK AND JUMP\nWITH THE THREE BUTTONS."),
        SuburbianSceneTransition => ("STAGE 1", "ARROWS  MOVE \nX       PUNCH\nC OR B  KICK \nZ OR A  JUMP "),
        StationSceneTransition => ("STAGE 2", "SMASH CRATES: SOME HOLD FIRST AID. TO THROW A THUG, WALK INTO HIM AND PUNCH, LET GO, AND PUNCH AGAIN WHEN HE STOPS REELING."),
        TrainSceneTransition => ("STAGE 3", "WHEN YOUR RAGE IS FULL, HOLD PUNCH TO LET THE REAPER OUT. NOTHING CAN HURT HIM."),
        ChaseSceneTransition => ("STAGE 4", "PUNCH TO FLICK PICKS AT THE RIDERS. KEEP CLEAR OF THE TRAFFIC, AND OF THE TRUCK."),
        _ => ("STAGE 5", "THE BIG BOSS IS WAITING. TAP FORWARD AND PUNCH TO THROW THE GUITAR FROM AFAR."),
    };

    // Only the heading changes colour. The rest hangs under it, to show and hide with it.
    private static SceneObject Advice(SceneTransitionBase? target)
    {
        var (stage, tip) = AdviceFor(target);
        var heading = Centred("heading", "WARNING!", 88, Ui.Huge).Tagged("warning");
        SceneObject[] rest =
        [
            FrontEndKit.Rescaled(Scale, FrontEndKit.Picture("board", Art.Sheet(Pictures)["board"], 0, 0)),
            Centred("stage", stage + " AHEAD", 150, Ui.Large, Inks.Gold),
            Centred("tip", tip, 188).Wrapped(32, leading: 4),
        ];
        foreach (var part in rest)
            part.SetParent(heading);
        // The heading stands for the whole advice: switching it off takes the board, stage and tip
        // with it, and RecordLabel reads its IsLive.
        return heading;
    }

    /// <summary>
    /// The name of the stage whose sleeve is on show, under "NOW PLAYING": the stage just left, until the coming stage's sleeve
    /// shows with the advice. One label, so that the two names never lie over each other.
    /// </summary>
    private static SceneObject RecordLabel(SceneObject advice, SceneTransitionBase? target)
    {
        string left = StageTitles.NameOf(SceneTransitionManager.LastTransition), coming = StageTitles.NameOf(target);
        // The choice is made anew in each step, so the label needs no signal when the advice
        // appears, and would return to the stage just left if the advice were hidden again.
        var follow = Art.Posing((owner, _) => owner.Get<Label>().Text = advice.IsLive ? coming : left);
        return Ui.Text("record", left, SleeveColumn, RecordLabelRow, Ui.Large, TextAlignment.Centre, Inks.Gold).With(follow);
    }

    private static SceneObject Tally()
    {
        var sheet = Art.Sheet("interface/tally");
        var total = Ui.Group(
            "total", Ui.Text("name", "SCORE", LineLeft, 236, Ui.Large, tint: Inks.Gold), Value(236, Inks.Gold).Tagged("number"));
        var lives = Ui.Group(
            "lives",
            Ui.Picture("icon", Art.Sheet("interface/hud")["life"], PanelColumn - 24, 272),
            Ui.Text("count", "", PanelColumn - 12, 263, Ui.Large));
        var next = Centred("next", FrontEndKit.PressAnything + " TO GO ON", 326, tint: Inks.Gold);
        // Hung under the TIME line below, so it shows and hides with that line; row 186 puts it
        // between TIME at 166 and NO DEATH at 198.
        var cheatNotice = Centred("notice", "NO TIME BONUS FOR CHEATS", 186, tint: Inks.Blood).Tagged("specialAdvice");

        // BonusManager gets the total, the lives and the prompt by reference, and these same
        // objects must also be children of the canvas to be drawn. The three bonus lines carry
        // their own BonusStateManager instead.
        return Ui.Canvas("tally")
            .With(new BonusManager { TotalObjectReference = total, ExtraLifeObjectReference = lives, NextObjectReference = next })
            .WithChildren(
                Ui.Picture("panel", sheet["panel"], PanelColumn, 180),
                Ui.Picture("heading", sheet["bonus"], PanelColumn, 116),
                Line("HEALTH", BonusSourceEnum.HEALTH, 140),
                Line("TIME", BonusSourceEnum.TIME, 166).WithChildren(cheatNotice),
                Line("NO DEATH", BonusSourceEnum.LIFE, 198),
                total,
                lives,
                next);
    }

    private static SceneObject Line(string name, BonusSourceEnum source, float row)
    {
        // Kept in a variable because its Label goes to BonusStateManager as well as into the
        // group. The text starts empty, to be filled in through that list.
        var value = Value(row, Tint.White);
        return Ui.Group(name, Ui.Text("name", name, LineLeft, row + 5, tint: Inks.Steel), value)
            .With(new BonusStateManager { Source = source, ValueTextList = [value.Get<Label>()] });
    }

    /// <summary>
    /// Right-aligned at LineRight, so that numbers of different lengths grow to the left and their
    /// last digits stay in one column.
    /// </summary>
    private static SceneObject Value(float row, Tint tint) => Ui.Text("value", "", LineRight, row, Ui.Large, TextAlignment.Right, tint);

    private static SceneObject Centred(string name, string text, float row, int size = Ui.Small, Tint? tint = null) =>
        Ui.Text(name, text, PanelColumn, row, size, TextAlignment.Centre, tint);
}
