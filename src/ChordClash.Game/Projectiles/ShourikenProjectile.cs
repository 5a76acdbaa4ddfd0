/*
 * Strikes as a contact begins and leaves its death to _steps, which OnFrame scans along with the
 * strike clock. Enemies, projectiles and invincible heroes are passed over, and so is scenery that
 * holds no ISomething. OnContactEnter reports the contact, which registers the kill, and then
 * strikes; OnContactExit registers another when a hero who can be hurt leaves.
 */
namespace ChordClash.Game;

/// <summary>The star that the riders throw across the road.</summary>
public sealed class ShourikenProjectile : ShotProjectile
{
    public const string PrefabPath = "prefabs/projectiles/shouriken";

    private const float FastSpin = 2;
    private const float StrikeWindow = 1;
    private const float LingerTime = 2;
    private const float LingerTimePastHero = 0.5f;

    private readonly QueueScheduler _steps = new();
    private readonly DeltaTimeManager _sinceStrike = new();

    public override void OnShocking(ISomething something)
    {
        if (something is null)
            return;
        HasBeenShocked = something;
        // Restarts the window that Hit checks, so the blow that OnContactEnter gives right
        // afterwards falls within it.
        _sinceStrike.Reset();
        Spin(FastSpin);
        _steps.Register(() => Spin(1));
    }

    public override void Hit()
    {
        if (_sinceStrike.SpentTime <= StrikeWindow)
            Strike();
    }

    public override void HitMe(Hit hit)
    {
        if (hit.Victim is ICharacter)
            HasBeenShocked = hit.Source;
    }

    public override void PassingThroughSomethingEvent(ISomething target, Action endingProjectileLifeCycleEvent)
    {
        if (!IsSpared(target) && target != Source)
            BeginKill(endingProjectileLifeCycleEvent);
    }

    public override void BeginKill(Action killingCallback) => BeginKill(LingerTime, killingCallback);

    /// <summary>
    /// The first kill to come due retires the star without running its callback; one that comes due
    /// afterwards only runs its callback.
    /// </summary>
    public void BeginKill(float lingerTime, Action killingCallback) => _steps.Register(() =>
    {
        if (HasDied)
            killingCallback();
        else
            Retire(lingerTime);
    });

    /// <summary>
    /// Keeps the base from mirroring the star and inverting its sense.
    /// </summary>
    public override void Flip()
    {
    }

    public override void Die()
    {
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _steps.Scan(Time.Delta);
        _sinceStrike.Scan(Time.Delta);
    }

    protected override void OnContactEnter(BoxVolume other)
    {
        if (other.SceneObject.FindInChildren<ISomething>() is not { } something)
            return;
        PassThrough(something);
        if (IsSpared(something))
            return;
        OnShocking(something);
        Hit();
    }

    protected override void OnContactExit(BoxVolume other)
    {
        if (other.SceneObject.FindInChildren<PlayerOneCharacter>() is not { IsInvencicle: false } hero)
            return;
        hero.ClearHitQueue();
        // The shorter linger counts only if no earlier kill has retired the star.
        BeginKill(LingerTimePastHero, () => Manager?.UnRegistry(this));
    }

    private static bool IsSpared(ISomething something) =>
        something is IEnemyCharacter or IProjectile or IPlayerCharacter { IsInvencicle: true };
}
