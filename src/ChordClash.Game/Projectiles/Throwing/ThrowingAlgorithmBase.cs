namespace ChordClash.Game;

/// <summary>What flights share: they hold still for a while after a strike, and end out of sight or when the thrower is hurt.</summary>
public abstract class ThrowingAlgorithmBase(ISomething source, IProjectile projectile) : IThrowingAlgorithm
{
    protected const float THROWING_MAX_LENGTH = 50;

    private readonly ISomething _source = source ?? throw new ArgumentNullException(nameof(source));
    private readonly IProjectile _projectile = projectile ?? throw new ArgumentNullException(nameof(projectile));
    private readonly Schedule _lateIteratorSchedule = new();
    private Action? _endHold;

    public ISomething Source => _source;

    public IProjectile Projectile => _projectile;

    public bool HasFinished { get; private set; }

    protected SenseEnum Sense { get; set; } = projectile!.CurrentSense;

    /// <summary>In seconds. While it is above 0 the projectile stays where it is.</summary>
    protected float Hold { get; set; }

    protected bool HasStruck => _projectile.HasBeenShocked is not null;

    public bool GoAhead(float deltaTime)
    {
        _projectile.CurrentSense = Sense;
        if (HasFinished)
            return false;
        if (Hold > 0)
        {
            // A timer a step: those left over cut the later holds short.
            _lateIteratorSchedule.Register(Hold, _endHold ??= EndHold).Scan(deltaTime);
            return false;
        }
        HasFinished = IsOutOfSight() || _source is ICharacter { CurrentStatus: var status } && status.IsInjure() || !Advance();
        return !HasFinished;
    }

    /// <summary>Makes one step. False when there is none left to make.</summary>
    protected abstract bool Advance();

    private bool IsOutOfSight() => GlobalContext.DeadZone?.IsOutSightCamera(_projectile) != SenseEnum.IRRELEVANT;

    private void EndHold()
    {
        Hold = 0;
        if (HasStruck)
            _projectile.HitThrow();
    }
}
