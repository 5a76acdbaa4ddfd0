/*
 * Works out one bonus and plays it as a falling number. Begin fixes BonusValue and a separate
 * running counter, then queues steps that OnFrame carries out and OnInterface writes to the texts.
 * When the counter reaches zero, OnFrame raises FinishedEvent, once only. ConcludeDecreasing takes
 * the counter there early and leaves BonusValue as it was.
 */
namespace ChordClash.Game;

/// <summary>One line of the tally: it shows its bonus, then counts it down to nothing.</summary>
public sealed class BonusStateManager : Component
{
    private const int PointsPerUnit = 10;
    private const int NoDeathBonus = 500;
    private const float ReadingTime = 2;
    private const int CountStep = 5;
    private const string CheatNoticeTag = "specialAdvice";

    private static readonly Type[] TimeSavingCheats =
        [typeof(IAllEnemiesWeakCheatCode), typeof(StartWithFulledRageCheatCode), typeof(CheapDamageDizzyAlreadyCheatCode)];

    private readonly QueueScheduler _schedule = new();
    private int _currentValueIteration;
    /// <summary>
    /// Null until the first write, so that a bonus of 0 is written too.
    /// </summary>
    private int? _shownValue;
    private bool _hasBegan;
    private bool _hasFinished;

    public event EventHandler? FinishedEvent;

    public enum BonusSourceEnum
    {
        HEALTH,
        TIME,
        LIFE,
    }

    public required BonusSourceEnum Source { get; init; }

    public required IReadOnlyList<Label> ValueTextList { get; init; }

    /// <summary>What the line pays, even when its count is cut short.</summary>
    public int BonusValue { get; private set; }

    private static BonusInfo Stage => SceneTransitionManager.LastBonusInfo!;

    private List<Label> Texts => SceneObject.FindAllInChildren<Label>();

    public void StartUp() => Texts.ForEach(text => text.Enabled = false);

    public void Begin()
    {
        // This comes before the calculation, which may switch the cheat notice back on.
        Texts.ForEach(text => text.Enabled = text.SceneObject.Tag != CheatNoticeTag);
        BonusValue = _currentValueIteration = CalculateBonusValue(Source);
        _schedule.Wait(ReadingTime);
        RegistryDecreasing();
        _hasBegan = true;
    }

    public void ConcludeDecreasing()
    {
        _currentValueIteration = 0;
        // A step still waiting could take the counter from 0 to -5, and the test for zero in
        // OnFrame would miss it.
        _schedule.Reset();
    }

    protected override void OnFrame()
    {
        _schedule.Scan(Time.Delta);
        // The counter is also 0 before Begin, hence the test of _hasBegan.
        if (_currentValueIteration != 0 || !_hasBegan || _hasFinished)
            return;

        _hasFinished = true;
        FinishedEvent?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnInterface()
    {
        if (_shownValue == _currentValueIteration)
            return;

        _shownValue = _currentValueIteration;
        foreach (var text in ValueTextList)
            text.Text = BonusManager.Digits(_currentValueIteration);
    }

    private int CalculateBonusValue(BonusSourceEnum source) => source switch
    {
        BonusSourceEnum.HEALTH => (int)GlobalContext.PlayerOneData!.Health!.PercentualValue * PointsPerUnit,
        BonusSourceEnum.TIME => CalculateTimeBonus(),
        BonusSourceEnum.LIFE => Stage.DeathCount == 0 ? NoDeathBonus : 0,
        _ => throw new NotSupportedException(source.ToString()),
    };

    /// <summary>
    /// Whole seconds left under TIME_BONUS pay 10 points each: 42.7 seconds left give 420, and a
    /// slower stage gives 0.
    /// </summary>
    private int CalculateTimeBonus()
    {
        if (!GlobalContext.HasCheatCode(TimeSavingCheats))
            return Math.Max(0, (int)(Clock.TIME_BONUS - Stage.Clock!.ToTime()).TotalSeconds) * PointsPerUnit;

        SceneObject.FindAllTagged<Label>(CheatNoticeTag).ForEach(text => text.Enabled = true);
        return 0;
    }

    private void RegistryDecreasing()
    {
        // The test is for exactly 0, so bonuses must be multiples of CountStep: 30 takes six
        // steps, while 32 would pass from 2 to -3 and go on.
        if (_currentValueIteration == 0)
            return;

        _schedule.Register(() =>
        {
            _currentValueIteration -= CountStep;
            RegistryDecreasing();
        });
    }
}
