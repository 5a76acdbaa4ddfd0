/*
 * Plays the screen between two stages along one of two paths that OnCreate picks from ShowsStamp.
 * The plain path shows the coming stage's portrait for two seconds and changes scene. The stamped
 * path shows the last stage's portrait, stamps it, runs the BonusManager, and only then listens
 * for the button that starts the way out. Both paths are made of timed steps, which OnFrame
 * advances, and both end in ChangeScene. SceneTransitionManager holds the last and current
 * transitions that they read.
 */
namespace ChordClash.Game;

/// <summary>The scene between stages: it stamps the beaten boss's record, tallies the bonus, and shows who comes next.</summary>
public sealed class StageIntroFeaturette : Component, IRefreshScreen
{
    public const float PortraitPixelsPerUnit = 1.25f;

    private const float ColourPeriod = 0.1f;
    /// <summary>
    /// Earlier than the shortest way out, PlainVisitTime, so loading has begun before the scene
    /// changes.
    /// </summary>
    private const float PreloadAt = 1;
    private const float PlainVisitTime = 2;
    private const float StampDelay = 2;
    private const float TallyDelay = 3;
    private const float DarkTime = 2;
    private const float PortraitTime = 4;
    private const float LastFadeTime = 4;

    private readonly Schedule _schedule = new();
    private readonly Schedule _sceneTransitionSchedule = new();
    private readonly QueueScheduler _queueSchedule = new();
    private readonly SingleActionCommandManager _buttons = new();
    private readonly SceneTransitionManager _sceneTransitionManager = new();
    private List<Label> _adviceTextList = [];
    private SpriteRenderer _stamp = null!;
    private SpriteRenderer _main = null!;
    private BonusManager _bonusManager = null!;
    private bool _nextStageDemandedAlready;
    private bool _isEnding;

    public required Canvas BonusCanvasReference { get; init; }

    public bool ShowsStamp { get; private set; }

    private static SceneTransitionBase? Last => SceneTransitionManager.LastTransition;

    /// <summary>
    /// For steps that cannot go on without a target; TargetName gives null instead of throwing.
    /// </summary>
    private static SceneTransitionBase Target =>
        SceneTransitionManager.CurrentTransition ?? throw new InvalidOperationException("No scene change is under way.");

    private static string? TargetName => SceneTransitionManager.CurrentTransition?.GetSceneName();

    /// <summary>
    /// A new queue for each call, since the caller rotates it.
    /// </summary>
    public static Queue<Tint> CreateAdviceColorList() => new([new(0, 1, 0), Tint.White, new(1, 235 / 255f, 4 / 255f), new(0, 0, 1)]);

    /// <summary>
    /// An ending gets the stamp whatever came before. Otherwise there must be a last scene, other
    /// than the target and the three listed: replaying the same stage or coming from the stage
    /// selection gives false.
    /// </summary>
    public void Setup() => ShowsStamp = SceneTransitionManager.CurrentTransition is IEndingSceneTransition
        || (Last?.GetSceneName() is { } last && last != TargetName
            && last is not (SceneNames.Tutorial or SceneNames.SimpleTutorial or SceneNames.StageSelection));

    /// <summary>
    /// Without a texture the sprite already shown stays.
    /// </summary>
    public void LoadPicture(SceneTransitionBase transition)
    {
        if (ResourceSingletonFactory.GetResourceInstance<Texture>(transition) is { } texture)
            _main.Sprite = Sprite.Centred(texture, PortraitPixelsPerUnit);
        else if (ShowsStamp)
            Log.Error($"There is no portrait at {transition.GetResourcePath()}");
    }

    protected override void OnCreate()
    {
        (_stamp, _main) = (SceneObject.GetNamed<SpriteRenderer>("stamp"), SceneObject.GetNamed<SpriteRenderer>("portrait"));
        _stamp.Enabled = false;
        _adviceTextList = SceneObject.FindAllTagged<Label>("warning");
        ShowAdvice(false);
        _bonusManager = SceneObject.GetInChildren<BonusManager>(includeInactive: true);
        SceneObject.Get<PrizeManager>().ExtraLifeEarningEvent += (_, award) => _bonusManager.ShowExtraLifeEarnings(award);
        BonusCanvasReference.SceneObject.Active = false;
        CycleAdviceColours();
        Setup();
        Log.Warning($"STAMP: {ShowsStamp} previous: {Last} next: {SceneTransitionManager.CurrentTransition}");
        _schedule.Register(PreloadAt, Preload);
        if (ShowsStamp)
            BeginWithStamp();
        else
            BeginWithoutStamp();
    }

    protected override void OnFrame()
    {
        _sceneTransitionSchedule.Scan(Time.Delta);
        _schedule.Scan(Time.Delta);
        _queueSchedule.Scan(Time.Delta);
        _buttons.Scan(Time.Delta);
    }

    private static void Preload()
    {
        Log.Info($"Loading resources for {TargetName}...");
        SceneTransitionManager.CurrentTransition?.BeginLoading();
        Log.Info($"Resources for {TargetName} has been loaded");
    }

    private void ShowAdvice(bool isShown) => _adviceTextList.ForEach(text => text.SceneObject.Active = isShown);

    private void CycleAdviceColours()
    {
        var colours = CreateAdviceColorList();
        _schedule.RegisterLoop(ColourPeriod, () =>
        {
            // The colour taken from the front goes to the back, so the four repeat every 0.4
            // seconds.
            var colour = colours.Dequeue();
            colours.Enqueue(colour);
            foreach (var text in _adviceTextList)
                text.Tint = colour;
        });
    }

    private void BeginWithoutStamp()
    {
        Log.Info("No show stamp algorithm has started");
        if (SceneTransitionManager.CurrentTransition is { } target)
            LoadPicture(target);
        ShowAdvice(true);
        _sceneTransitionSchedule.Register(PlainVisitTime, () =>
        {
            // Cleared first, so that a change that fails is not tried again.
            _sceneTransitionSchedule.Reset();
            ChangeScene(this);
        });
    }

    private void BeginWithStamp()
    {
        Log.Info("Show stamp algoritm has been started");
        if (GlobalContext.GetCheatCode<NoMusicCheatCode>() is null)
            SceneObject.Get<AudioSource>().Play();
        if (Last is not null)
            LoadPicture(Last);
        // With no target the comparison is null == true, which is false.
        _isEnding = TargetName?.Contains(EndingSceneTransition.SceneName, StringComparison.OrdinalIgnoreCase) == true;
        GlobalContext.DoFadeIn = true;
        // The button is wired only after the tally, so that earlier presses cut lines short in
        // BonusManager and do not leave the scene.
        _bonusManager.FinishedEvent += (_, _) =>
        {
            Log.Info("Finished event bonus has began");
            _buttons.PressActionButtonEvent += (_, _) => BeginLeaving();
        };
        // The stamp comes at 2 seconds and the tally at 5. The canvas is activated before Begin
        // because BonusManager fills its queue in OnCreate, and Begin does nothing on an empty
        // queue.
        _queueSchedule
            .Wait(StampDelay).Register(() => _stamp.Enabled = true)
            .Wait(TallyDelay).Register(() => BonusCanvasReference.SceneObject.Active = true).Register(_bonusManager.Begin);
    }

    private void BeginLeaving()
    {
        // A second press would queue the whole way out again.
        if (_nextStageDemandedAlready)
        {
            Log.Info("Button had been pressed already!!!");
            return;
        }

        _nextStageDemandedAlready = true;
        Log.Info("Button has been pressed");
        SceneObject.Get<AudioSource>().Stop();
        SceneObject.Get<PrizeManager>().EndSchedules();
        _queueSchedule
            .Register(() => GlobalContext.DoFadeOut = true)
            .Register(() => BonusCanvasReference.SceneObject.Active = false)
            .Wait(DarkTime);
        // An ending shows no coming stage: it leaves 6 seconds after the press, 2 dark and 4 more,
        // against 10 seconds for a stage (2 + 4 + 4).
        if (_isEnding)
        {
            _queueSchedule.Wait(PortraitTime).Register(() => Leave(refreshScreen: null));
            return;
        }

        _queueSchedule
            .Register(ShowComingStage).Wait(PortraitTime)
            .Register(() => GlobalContext.DoFadeOut = true).Wait(LastFadeTime)
            .Register(() => Leave(this));
    }

    /// <summary>
    /// Runs once DarkTime is over, so the portrait is swapped between the fade-out and the fade-in.
    /// </summary>
    private void ShowComingStage()
    {
        ShowAdvice(true);
        _stamp.Enabled = false;
        LoadPicture(Target);
        GlobalContext.DoFadeIn = true;
    }

    /// <summary>
    /// Only the stamped path comes through here; the plain one calls ChangeScene directly, so a
    /// step added here does not reach it.
    /// </summary>
    private void Leave(IRefreshScreen? refreshScreen)
    {
        (_main.Sprite, _stamp.Enabled) = (null, false);
        GlobalContext.Reset();
        ChangeScene(refreshScreen);
    }

    private void ChangeScene(IRefreshScreen? refreshScreen)
    {
        Log.Info($"Transitating to {TargetName}...");
        _sceneTransitionManager.Transitate(this, Target, refreshScreen);
        Log.Info($"Transitating to {TargetName} has been done");
    }
}
