namespace ChordClash.Game;

/// <summary>The hero's boomerang. It hovers at what it strikes, knocks it down, and flies back into his hands.</summary>
public sealed class RotatingGuitarProjectile : ProjectileBase
{
    public const string PrefabPath = "prefabs/projectiles/guitar-projectile";

    private const float StrikeDelay = 0.2f;
    private const float FastSpin = 2;
    private const float FastSpinTime = 3;
    private const float DyingTime = 0.2f;

    private readonly HitQueue _hitQueue = new();

    // Apart from the other timers, which the end of any contact drops: only this one gives the hero his controls back.
    private readonly Schedule _deathSchedule = new();

    public override void OnShocking(ISomething something) => HasBeenShocked = something ?? throw new ArgumentNullException(nameof(something));

    public override void Hit()
    {
        if (Victim() is not { } victim || victim.IsKilled())
            return;
        _hitQueue.Provocate(this, victim, GetHitActionCharacter());
        Manager?.LastProjectileDead = this;
    }

    public override void HitThrow()
    {
        if (Victim() is { } victim)
            _hitQueue.Provocate(this, victim, GetHitActionCharacter(), HitClassifyEnum.CRITICAL);
    }

    /// <summary>A blow only turns it back: it cannot be made to die.</summary>
    public override void HitMe(Hit hit) => HasBeenShocked = hit.Source;

    public override void PassingThroughSomethingEvent(ISomething target, Action endingProjectileLifeCycleEvent)
    {
        if (target is not IPlayerCharacter hero || Source is not IPlayerCharacter || CurrentSense == hero.CurrentSense)
            return;
        BeginKill(() =>
        {
            Manager?.UnRegistry(this);
            endingProjectileLifeCycleEvent();
        });
    }

    /// <summary>Each death runs its own callback; the first to come due takes the guitar away.</summary>
    public override void BeginKill(Action killingCallback)
    {
        if (HasBeenShocked is not null)
            Visible = false;
        _deathSchedule.Register(DyingTime, () => Vanish(killingCallback));
    }

    protected override void OnStart()
    {
        base.OnStart();
        _hitQueue.ProvocatedEvent += (_, e) => PlayerOneCharacter.GainRage(PlayerOneCharacter.PlayerOne, e.Hit);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _deathSchedule.Scan(Time.Delta);
        _hitQueue.Scan(Time.Delta);
    }

    protected override void OnContactEnter(BoxVolume other)
    {
        if (other.SceneObject.FindInChildren<IThreat>() is not { } threat
            || threat is BreakableStuffManager { StuffState: GenericStuffStateEnum.BROKEN })
            return;
        PassThrough(threat);
        if (threat is IPlayerCharacter || threat is IEnemyCharacter enemy && IsSpared(enemy))
            return;
        Spin(FastSpin);
        Schedule.Register(StrikeDelay, () => OnShocking(threat)).Register(FastSpinTime, () => Spin(1));
    }

    protected override void OnContactExit(BoxVolume other)
    {
        // Thrown from low in a jump it dips into the floor, and climbing out must not cost it its blow.
        if (CharacterBase.IsFloor(other))
            return;

        HasBeenShocked = null;
        Manager?.LastProjectileDead = null;
        _hitQueue.Reset();
        Schedule.Reset();
    }

    private static bool IsSpared(ICharacter enemy) =>
        enemy.CurrentStatus == ActionCharacterEnum.RECOVER || enemy.CurrentStatus == ActionCharacterEnum.BITTEN_FALLDOWN
        || enemy.IsDead() || enemy.IsInvencicle;

    private IThreat? Victim() => HasBeenShocked is IThreat victim && ThrowingHero is not null ? victim : null;

    private void Vanish(Action killingCallback)
    {
        HasDied = true;
        SceneObject.Destroy();
        killingCallback();
    }
}
