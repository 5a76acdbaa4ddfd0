/*
 * Runs a star that passes enemies by and strikes other characters. A contact enters at
 * OnContactEnter, which reports the passing and then calls OnShocking; there the target is
 * recorded and a successful Strike leads to Die. A blow on the star itself ends it through HitMe.
 * HasBeenShocked, set on both paths, tells BeginKill whether to hide the star at once.
 */
namespace ChordClash.Game;

/// <summary>The ninja's star.</summary>
public sealed class WeakShourikenProjectile : ShotProjectile
{
    public const string PrefabPath = "prefabs/projectiles/weakShouriken";

    private const float FastSpin = 2;
    private const float FastSpinTime = 0.2f;
    private const float LingerTime = 0.2f;

    public override void OnShocking(ISomething something)
    {
        ArgumentNullException.ThrowIfNull(something);
        if (something is IEnemyCharacter)
            return;
        HasBeenShocked = something;
        if (Strike())
            Die();
    }

    public override void HitMe(Hit hit)
    {
        HasBeenShocked = hit.Source;
        Die();
    }

    public override bool IsTouchingOn(ISomething something) => something is not IEnemyCharacter && base.IsTouchingOn(something);

    public override void PassingThroughSomethingEvent(ISomething target, Action endingProjectileLifeCycleEvent)
    {
        if (target != Source)
            BeginKill(endingProjectileLifeCycleEvent);
    }

    public override void BeginKill(Action killingCallback)
    {
        if (HasBeenShocked is not null)
            Visible = false;
        if (HasDied)
            killingCallback();
        else
            Die();
    }

    public override void Die() => Retire(LingerTime);

    public override void Flip()
    {
    }

    public void SlowDownAnimation()
    {
        // The rate of 2 holds for 0.2 on the Schedule's clock, after which it is put back to 1.
        Spin(FastSpin);
        Schedule.Register(FastSpinTime, () => Spin(1));
    }

    protected override void OnContactEnter(BoxVolume other)
    {
        if (other.SceneObject.FindInChildren<ICharacter>() is not { } character || character is IEnemyCharacter)
            return;
        PassThrough(character);
        OnShocking(character);
    }
}
