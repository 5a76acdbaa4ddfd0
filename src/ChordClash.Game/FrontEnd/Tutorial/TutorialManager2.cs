/*
 * Plays a queue of tutorial steps, one at a time, and then leaves the scene. OnStart schedules the
 * first lesson, and Teach puts each text with its demonstration in _stepList. Each frame OnFrame
 * advances both schedulers, takes the next step when enough time has passed, and scans the current
 * one, which types its text and then runs its demonstration. Next, also reached through the skip
 * button, resets the shared game state, destroys the tutorial's objects and starts the transition.
 */
namespace ChordClash.Game;

/// <summary>The scripted tutorial, in which a puppet shows every move.</summary>
public sealed partial class TutorialManager2 : Component, IRefreshScreen
{
    /// <summary>
    /// Seconds between two steps. They add up only while a step is queued and _queueSchedule is not
    /// waiting.
    /// </summary>
    private const float BETWEEN_FRAMES = 2;
    private const float FirstStepAt = 0.2f;
    private const float WritingSpeed = 0.02f;

    private readonly Queue<TutorialStep> _stepList = [];
    private readonly QueueScheduler _queueSchedule = new();
    private readonly Schedule _schedule = new();
    private readonly DeltaTimeManager _spareTimeManager = new();
    private readonly SceneTransitionManager _sceneTransitionManager = new();
    private TutorialStep? _currentStep;

    public required SceneObject StickObject { get; init; }

    public required SceneObject ButtonSetObject { get; init; }

    public required SceneObject TextObject { get; init; }

    public required SceneObject PlayerPuppetObject { get; init; }

    public required SceneObject EnemySparringObject { get; init; }

    /// <summary>Shown only when the command source is the keyboard.</summary>
    public required SceneObject KeyboardPanel { get; init; }

    public required SceneObject SkipReference { get; init; }

    public required SceneObject AreaReference { get; init; }

    public required AudioSource AudioSource { get; init; }

    public void Next()
    {
        GlobalContext.PlayerOneData?.Reset();
        GlobalContext.Reset();
        SceneObject[] spent =
            [StickObject, ButtonSetObject, TextObject, PlayerPuppetObject, EnemySparringObject, KeyboardPanel, SkipReference];
        try
        {
            foreach (var part in spent)
                part.Destroy();
        }
        catch (Exception)
        {
            // What is left goes with the scene, and the way out must not wait for it.
        }

        // Outside the try, so that it is destroyed even when one of the others threw and ended the
        // loop early.
        AreaReference.Destroy();
        _sceneTransitionManager.Transitate(this, new SuburbianSceneTransition(), this);
    }

    protected override void OnCreate() =>
        new PrefabLoaderManager().Load(new TutorialPrefabAssociation().Relate(), OwnerResourceEnum.SHARED);

    protected override void OnStart()
    {
        if (GlobalContext.HasCheatCode(typeof(NoMusicCheatCode)))
            AudioSource.Stop();
        TextObject.Get<Label>().Text = "";
        KeyboardPanel.Active = GlobalContext.CommandSource == CommandSource.KEYBOARD;
        _schedule.Register(FirstStepAt, TeachPunch);
        SkipReference.Get<ButtonForAndroid>().ClickEvent += (_, _) => Next();
    }

    protected override void OnFrame()
    {
        _queueSchedule.Scan(Time.Delta);
        _schedule.Scan(Time.Delta);
        // A wait holds up both the typing and the count towards the next step. The schedulers are
        // scanned above it, or the wait could not run out.
        if (_queueSchedule.IsWaiting)
            return;

        if (_stepList.Count > 0)
            AwaitNextStep();
        _currentStep?.Scan(Time.Delta);
    }

    private void AwaitNextStep()
    {
        _spareTimeManager.Scan(Time.Delta);
        if (_spareTimeManager.SpentTime < BETWEEN_FRAMES)
            return;

        _spareTimeManager.Reset();
        // The step replaced here is scanned no more, so with another one queued its text must be
        // typed within the two seconds, or its demonstration is not run: at 0.02 seconds a
        // character, about 100 characters.
        _currentStep = _stepList.Dequeue();
        // Must come before Run, which hands the speed on to the typing it registers.
        _currentStep.WritingSpeed = WritingSpeed;
        _currentStep.Run();
    }

    private void Teach(string disclaimer, Action demonstration) =>
        _stepList.Enqueue(new TutorialStep(TextObject.Get<Label>()) { Disclaimer = disclaimer, Step = demonstration });
}
