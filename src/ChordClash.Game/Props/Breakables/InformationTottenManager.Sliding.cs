/*
 * Gives the totem its projectile side: what it has met is kept in HasBeenShocked, which HitThrow
 * and Hit turn into blows and which makes BeginKill hide the totem at once. OnShocking fills that
 * field once the totem has fallen, and until it is set the blow methods do nothing. Delays run on
 * the schedule that OnFrame scans.
 */
namespace ChordClash.Game;

// The fallen totem as a projectile.
public sealed partial class InformationTottenManager : IProjectile
{
    private const float BlinkDelay = 0.5f;

    private Action<ISomething>? _passingThoughSomethingEvent;

    public ProjectileManager? Manager { get; set; }

    public ISomething? Source { get; set; }

    public ISomething? HasBeenShocked { get; set; }

    public IHitActionCharacter GetHitActionCharacter() => StuffHitActionCharacterEnum.THROWING_HIT;

    public void RegisterEventPassingThroughSomething(Action<ISomething> action) =>
        _passingThoughSomethingEvent = action ?? throw new ArgumentNullException(nameof(action));

    public void OnShocking(ISomething something)
    {
        ArgumentNullException.ThrowIfNull(something);
        if (StuffState == GenericStuffStateEnum.GOOD)
            return;
        HasBeenShocked = something;
        _schedule.Register(BlinkDelay, SceneObject.Get<BlinkWhenDemandedImpl>().ActivateBlink);
    }

    public void HitThrow()
    {
        if (HasBeenShocked is not IThreat victim)
            return;
        ArgumentNullException.ThrowIfNull(Source, "this.Source");

        // The hero is what it last met whenever he has struck it as it slid.
        if (victim is not IPlayerCharacter && !IsBeingThrown(victim))
            _hitQueue.Provocate(this, victim, GetHitActionCharacter(), HitClassifyEnum.CRITICAL, 0, 0);
    }

    /// <summary>
    /// Unlike HitThrow, which queues its blow, this one reaches the victim at once; it passes over
    /// the killed and demands a player as Source.
    /// </summary>
    public void Hit()
    {
        if (HasBeenShocked is not IThreat victim)
            return;
        ArgumentNullException.ThrowIfNull(Source, "this.Source");
        if (Source is not IPlayerCharacter)
            throw new NotSupportedException("This action is only allowed to player one character");
        if (victim.IsKilled())
            return;
        victim.HitMe(new Hit(GetHitActionCharacter(), this, victim));
    }

    public void PassingThroughSomethingEvent(ISomething target, Action endingProjectileLifeCycleEvent)
    {
        // Ends the slide only when target and Source are both players and the target faces another
        // way than the totem: sliding RIGHT, it is ended by a hero facing LEFT and passes one
        // facing RIGHT.
        if (target is not IPlayerCharacter hero || Source is not IPlayerCharacter || CurrentSense == hero.CurrentSense)
            return;
        BeginKill(() =>
        {
            Manager?.UnRegistry(this);
            endingProjectileLifeCycleEvent();
        });
    }

    public void BeginKill(Action killingCallback)
    {
        if (HasBeenShocked is not null)
            Visible = false;
        // The callback comes last, when IsKilled already answers true.
        _schedule.Register(VanishSeconds, () =>
        {
            _isDestroyed = true;
            SceneObject.Destroy();
            killingCallback();
        });
    }
}
