namespace ChordClash.Game;

/// <summary>Watches the man's attacks: one that lasts over two decisions is his cue to break off the fight.</summary>
public sealed class DecisionPoint
{
    private const float PauseTime = 2;
    private const float BusyTime = 10;

    private readonly Schedule _schedule = new();
    private IActionCharacterEnum? _lastAttack;
    private bool _disabled;
    private bool _busy;
    private bool _sleeping;

    public enum Verdict
    {
        FightOn,
        Wait,
        BreakOff,
    }

    public Verdict Review(IActionCharacterEnum status, float deltaTime)
    {
        _schedule.Scan(deltaTime);
        var verdict = _sleeping || _disabled ? Verdict.Wait : Judge(status);
        _lastAttack = !_sleeping && status.IsHit() ? status : null;
        return verdict;
    }

    public void Sleep(float time)
    {
        _sleeping = true;
        _schedule.Register(time, () => _sleeping = false);
    }

    private Verdict Judge(IActionCharacterEnum status)
    {
        if (_lastAttack is null)
            return Verdict.FightOn;
        if (_lastAttack != status)
        {
            _busy = false;
            return Verdict.FightOn;
        }

        _disabled = true;
        _schedule.Register(PauseTime, () => _disabled = false);
        if (_busy)
            return Verdict.Wait;
        _busy = true;
        _schedule.Register(BusyTime, () => _busy = false);
        return Verdict.BreakOff;
    }
}
