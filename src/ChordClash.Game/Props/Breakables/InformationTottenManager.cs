/*
 * Stands until a blow or a thrown enemy fells it, then slides as a projectile. The first HitMe
 * takes the striker's facing and calls ThrowMe, which shows it broken and hands it to a new
 * ProjectileManager; a second HitMe records the striker and has the totem destroyed a moment
 * later. OnFrame drives the schedule, the queued blows and, once thrown, the projectile manager.
 * StuffState tells the two phases apart.
 */
namespace ChordClash.Game;

/// <summary>The information totem. A blow fells it, and it slides off as a projectile, knocking down the enemies in its way.</summary>
public sealed partial class InformationTottenManager : BreakableThreat
{
    private const float VanishSeconds = 0.2f;
    private const int CrashScore = 10;

    private readonly HitQueue _hitQueue = new();
    private readonly Schedule _schedule = new();
    private ProjectileManager? _projectileManager;
    private bool _isDestroyed;

    public override bool Visible
    {
        get => SceneObject.Find<SpriteRenderer>()?.Enabled ?? true;
        set => SceneObject.Find<SpriteRenderer>()?.Enabled = value;
    }

    public override void HitMe(Hit hit)
    {
        var striker = hit.Source ?? throw new ArgumentException("The blow has no source.", nameof(hit));
        if (StuffState == GenericStuffStateEnum.GOOD)
        {
            // The facing is taken before the throw because StepTo multiplies its sideways step by
            // it.
            CurrentSense = striker.CurrentSense;
            ThrowMe(striker);
        }
        else if (StuffState == GenericStuffStateEnum.BROKEN)
        {
            OnShocking(striker);
            Die();
        }
        else
        {
            throw new NotSupportedException();
        }
    }

    public override void EnqueueExplosionHit(Hit hit) { }

    /// <summary>
    /// Does not destroy at once: the object goes 0.2 seconds later, when OnFrame scans the
    /// schedule.
    /// </summary>
    public override void Die() => _schedule.Register(VanishSeconds, SceneObject.Destroy);

    public override bool IsKilled() => _isDestroyed;

    public override bool IsTouchingOn(ISomething something)
    {
        ArgumentNullException.ThrowIfNull(something);
        // Touching here means being what HasBeenShocked holds, with no look at positions.
        return something == HasBeenShocked;
    }

    // Unlike a fighter's, all of a projectile's moves are relative.
    public override void MoveTo(float stepX, float stepY) => SceneObject.Translate(stepX, stepY, 0);

    public override void MoveTo(float stepX, float stepY, float stepZ) => SceneObject.Translate(stepX, stepY, stepZ);

    public override void MoveToH(float stepX, float stepZ) => SceneObject.Translate(stepX, 0, stepZ);

    public override void StepTo(float stepX, float stepZ) => MoveToH(stepX * CurrentSense.GetValue(), stepZ);

    public override void Flip()
    {
        SceneObject.Mirror();
        CurrentSense = CurrentSense.Inverse();
    }

    /// <summary>
    /// HitMe does not touch this health: StuffState alone decides what a blow does.
    /// </summary>
    protected override void OnCreate() => StandWhole(Health.Full, () => new EternalHealthManager(this));

    protected override void OnFrame()
    {
        _schedule.Scan(Time.Delta);
        _hitQueue.Scan(Time.Delta);
        _projectileManager?.Scan(Time.Delta);
    }

    protected override void OnContactEnter(BoxVolume other)
    {
        if (other.SceneObject.FindInChildren<IThreat>() is not { } thing)
            return;
        // Listeners hear of the hero as well; the rest of the method leaves him out.
        _passingThoughSomethingEvent?.Invoke(thing);
        if (thing is IPlayerCharacter)
            return;
        // A thrown enemy acts as a striker. On a standing totem this HitMe must come before
        // OnShocking, which ignores contacts while StuffState is GOOD.
        if (other.SceneObject.FindInChildren<IEnemyCharacter>() is { } enemy && IsBeingThrown(enemy))
            HitMe(new Hit { Source = enemy, Victim = this, Classification = HitClassifyEnum.CRITICAL, Score = CrashScore });
        OnShocking(thing);
    }

    private static bool IsBeingThrown(ISomething thing) =>
        thing is IEnemyCharacter enemy && enemy.CurrentStatus == EnemyActionCharacterEnum.BEEN_THROWN;

    private void ThrowMe(IThreat source)
    {
        Source = this;
        ShowBroken();
        _projectileManager = new ProjectileManager(source);
        _projectileManager.Throw(new LinearThrowingAlgorithm(this, this), this, 0, () => { });
    }
}
