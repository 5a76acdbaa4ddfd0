/*
 * Runs the end-of-stage tally as a chain: Begin takes the first line off a queue, and each line's
 * FinishedEvent starts the next until the LIFE line ends it. Finish then pays the sum of the lines
 * into the player's score and raises FinishedEvent. OnCreate fills the queue, so it has to run
 * before Begin. OnFrame drives the timers, and a button press there cuts the running line short.
 * ShowExtraLifeEarnings runs beside the chain on its own timers.
 */
namespace ChordClash.Game;

/// <summary>Counts a finished stage's bonuses down, line by line, and adds them to the score. A press cuts a line short.</summary>
public sealed class BonusManager : Component
{
    private const float PressLockTime = 3;
    private const float OldLivesTime = 1;
    private const float BlinkPeriod = 0.125f;

    private readonly QueueScheduler _scheduler = new();
    private readonly Schedule _blinkLifeSchedule = new();
    private readonly Schedule _accelerateBonusSchedule = new();
    private readonly SingleAnyActionCommandManager _buttons = new();
    private List<BonusStateManager> _bonusStateList = [];
    private Queue<BonusStateManager> _bonusQueueStateList = [];
    private BonusStateManager? _currentBonusManager;
    private bool _ignoreBonusAcceleraton;

    public event EventHandler? FinishedEvent;

    /// <summary>Its texts tagged "number" get the new score.</summary>
    public required SceneObject TotalObjectReference { get; init; }

    public required SceneObject ExtraLifeObjectReference { get; init; }

    /// <summary>The prompt to go on.</summary>
    public required SceneObject NextObjectReference { get; init; }

    private static PlayerPersonalID Player => GlobalContext.PlayerOneData!;

    public static string Digits(int value) => $"{value:D9}";

    public void Begin() => RunState();

    /// <summary>
    /// LifeCount already holds the award here, so the old count is found by subtraction. With 3
    /// lives of which 1 is new, the texts read x2 for one second, then x3, blinking every 0.125
    /// seconds.
    /// </summary>
    public void ShowExtraLifeEarnings(ExtraLifeEarningEventArgs e)
    {
        var texts = ExtraLifeObjectReference.FindAllInChildren<Label>();
        texts.ForEach(text => text.Text = $"x{Player.LifeCount - e.ExtraLifeCount}");
        ExtraLifeObjectReference.Active = true;
        _scheduler.Wait(OldLivesTime).Register(() =>
        {
            texts.ForEach(text => text.Text = $"x{Player.LifeCount}");
            _blinkLifeSchedule.RegisterLoop(BlinkPeriod, () => texts.ForEach(text => text.Enabled = !text.Enabled));
        });
    }

    protected override void OnCreate()
    {
        _bonusStateList = SceneObject.FindAllInChildren<BonusStateManager>();
        _bonusStateList.ForEach(line => line.StartUp());
        _bonusQueueStateList = new(_bonusStateList);
        TotalObjectReference.Active = NextObjectReference.Active = false;

        // A life may have been earned while the canvas was still hidden.
        ExtraLifeObjectReference.Active = !_scheduler.IsEmpty;
        _buttons.PressActionButtonEvent += (_, _) => CutLineShort();
    }

    protected override void OnFrame()
    {
        _buttons.Scan(Time.Delta);
        _accelerateBonusSchedule.Scan(Time.Delta);
        _scheduler.Scan(Time.Delta);
        _blinkLifeSchedule.Scan(Time.Delta);
    }

    /// <summary>
    /// The LIFE line has to be the last in the queue, because it alone leads to Finish; on an empty
    /// queue this just returns.
    /// </summary>
    private void RunState()
    {
        if (!_bonusQueueStateList.TryDequeue(out var line))
            return;

        _currentBonusManager = line;
        line.Begin();
        // The line raises this event from its OnFrame and not from Begin, so subscribing after
        // Begin misses nothing.
        line.FinishedEvent += (_, _) =>
        {
            if (line.Source == BonusStateManager.BonusSourceEnum.LIFE)
                Finish();
            else
                RunState();
        };
    }

    private void Finish()
    {
        TotalObjectReference.Active = NextObjectReference.Active = true;
        Player.Score += _bonusStateList.Sum(line => line.BonusValue);
        TotalObjectReference.FindAllTagged<Label>("number").ForEach(text => text.Text = Digits(Player.Score));
        FinishedEvent?.Invoke(this, EventArgs.Empty);
    }

    private void CutLineShort()
    {
        if (_currentBonusManager is null || _ignoreBonusAcceleraton)
            return;

        // One press cuts one line: a second press 2 seconds later is ignored, one after 3 seconds
        // counts again.
        _ignoreBonusAcceleraton = true;
        _currentBonusManager.ConcludeDecreasing();
        _accelerateBonusSchedule.Reset().Register(PressLockTime, () => _ignoreBonusAcceleraton = false);
    }
}
