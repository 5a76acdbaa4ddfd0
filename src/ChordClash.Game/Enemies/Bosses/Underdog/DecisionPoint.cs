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

    /// <summary>True when the ordinary strategy may decide in this frame. The delegate is given the attack that is his cue.</summary>
    public bool Review(
        EnemyCommandObserverBase enemyCommandObserver, float deltaTime, Action<IActionCharacterEnum> changingActionDelegate)
    {
        ArgumentNullException.ThrowIfNull(changingActionDelegate);
        var status = enemyCommandObserver.Enemy.CurrentStatus;
        _schedule.Scan(deltaTime);
        try
        {
            return !_sleeping && !_disabled && Judge(status, changingActionDelegate);
        }
        finally
        {
            _lastAttack = !_sleeping && status.IsHit() ? status : null;
        }
    }

    public void Sleep(float time)
    {
        _sleeping = true;
        _schedule.Register(time, () => _sleeping = false);
    }

    private bool Judge(IActionCharacterEnum status, Action<IActionCharacterEnum> breakOff)
    {
        if (_lastAttack is null)
            return true;
        if (_lastAttack != status)
        {
            _busy = false;
            return true;
        }

        _disabled = true;
        _schedule.Register(PauseTime, () => _disabled = false);
        if (_busy)
            return false;
        _busy = true;
        _schedule.Register(BusyTime, () => _busy = false);
        breakOff(status);
        return false;
    }
}
