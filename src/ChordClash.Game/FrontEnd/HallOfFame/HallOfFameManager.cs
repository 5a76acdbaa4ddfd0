/*
 * Loads the table into a queue in OnStart and raises one prefab line at a time. _currentEntry is
 * the line in motion: BeginNextLine sets it, a trigger hit clears it, and the next frame takes the
 * following entry. Once the queue is empty, a wait of one second leads to NextScreen, which a
 * button press can call sooner.
 */
namespace ChordClash.Game;

/// <summary>Raises the table's lines one after another, each until it touches something, and then goes on to the title screen.</summary>
public sealed class HallOfFameManager : Component
{
    private const float BlinkPeriod = 0.25f;
    private const float RiseInterval = 0.02f;
    private const float RiseStep = 10;
    private const float LingerTime = 1;

    private static readonly PrefabCharacter LineTemplate = new(Text.HallOfFameEntry.PrefabPath);

    private readonly Schedule _schedule = new();
    private readonly SingleAnyActionCommandManager _buttons = new();
    private readonly DeltaTimeManager _deltaTimeManager = new();
    private readonly SceneTransitionManager _sceneTransitionManager = new();
    private Queue<Entry> _lineList = [];
    private SceneObject? _currentEntry;
    private bool _isLeaving;

    public void NextScreen() => _sceneTransitionManager.Transitate(this, new TitleScreenSceneTransition());

    protected override void OnCreate()
    {
        PrefabCache.Register(typeof(Text.HallOfFameEntry), LineTemplate, OwnerResourceEnum.HALLOFFAME);
        GlobalContext.SetResolution();
        new PrefabLoaderManager().WaitAll(OwnerResourceEnum.SHARED);
    }

    protected override void OnStart()
    {
        _buttons.PressActionButtonEvent += (_, _) => NextScreen();
        var pressButton = SceneObject.GetNamed<Label>("pressButton");
        // Each call flips the label, so a full blink takes two periods, half a second.
        _schedule.RegisterLoop(BlinkPeriod, () => pressButton.Enabled = !pressButton.Enabled);
        StopLinesAt(SceneObject.GetInChildren<ColliderDrivenByEvent>());
        _lineList = new(HallOfFameEntry.Load());
    }

    protected override void OnFrame()
    {
        _deltaTimeManager.Scan(Time.Delta);
        _schedule.Scan(Time.Delta);
        _buttons.Scan(Time.Delta);
        if (_currentEntry is null)
            BeginNextLine();
        // The entry is still null here when the queue has run out. Otherwise the line rises at
        // most one step a frame, and the time beyond the interval is dropped by the reset: at 60
        // frames a second, 0.017 is too short, so it moves 10 units every second frame.
        if (_currentEntry is null || _deltaTimeManager.SpentTime < RiseInterval)
            return;

        _currentEntry.Translate(0, RiseStep, 0);
        _deltaTimeManager.Reset();
    }

    private void BeginNextLine()
    {
        if (_lineList.TryDequeue(out var entry))
        {
            var canvas = SceneObject.GetInChildren<Canvas>().SceneObject;
            _currentEntry = PrefabSingletonFactory.GetPrefabInstance(LineTemplate).Instantiate(parent: canvas);
            var line = _currentEntry.Get<Text.HallOfFameEntry>();
            (line.PlayerName, line.Score) = (entry.Name ?? "", entry.Score);
            StopLinesAt(_currentEntry.Get<ColliderDrivenByEvent>());
        }
        else if (!_isLeaving)
        {
            // This method runs in every frame without a moving line, so the flag keeps the exit
            // from being registered again and again.
            _isLeaving = true;
            _schedule.Register(LingerTime, NextScreen);
        }
    }

    /// <summary>
    /// The handler clears whichever line is moving, not only the trigger's owner. A line at rest
    /// therefore also stops the one that runs into it.
    /// </summary>
    private void StopLinesAt(ColliderDrivenByEvent trigger) => trigger.OnTriggerEnterEvent += (_, _) => _currentEntry = null;
}
