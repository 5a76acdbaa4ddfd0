/*
 * A contact goes from OnContactEnter through the manager's handler to
 * PassingThroughSomethingEvent, which starts the death, and then to OnShocking and Hit, which give
 * the blow and the score. Death has two stages: the pick is hidden and untouchable at once, and
 * retired after DyingTime. That timer runs in the base's OnFrame.
 */
namespace ChordClash.Game;

/// <summary>What the hero shoots from his motorcycle.</summary>
public sealed class GuitarPickProjectile : ShotProjectile
{
    public const string PrefabPath = "prefabs/projectiles/guitar-pick";

    private const float DyingTime = 0.2f;
    private const float LingerTime = 2;

    private bool _isDying;

    protected override IHitActionCharacter Shot => PlayerMotoActionCharacterEnum.SHOOTING.GetIHitActionCharacter()!;

    public override IHitActionCharacter GetHitActionCharacter() => Shot;

    public override void OnShocking(ISomething something)
    {
        if (something is null)
            return;
        HasBeenShocked = something;
        Hit();
    }

    public override void Hit()
    {
        if (HasBeenShocked is not IThreat)
            return;
        // Read before the blow, so a thrower who is no player character raises an exception here
        // and nothing is hit or scored.
        var hero = ThrowingHero;
        if (!Strike())
            return;
        Hide();
        hero.IncrementarScore(Shot.GetScore());
    }

    public override void PassingThroughSomethingEvent(ISomething target, Action endingProjectileLifeCycleEvent)
    {
        if (target != Source)
            BeginKill(endingProjectileLifeCycleEvent);
    }

    public override void BeginKill(Action killingCallback)
    {
        // Once it has vanished it touches nothing, though its object lingers a while.
        _isDying = true;
        SceneObject.Get<BoxVolume>().Enabled = false;
        Hide();
        Schedule.Register(DyingTime, () =>
        {
            // Several kills may be pending: the first to come due retires the pick, but each runs
            // its own callback.
            if (!HasDied)
                Retire(LingerTime);
            killingCallback();
        });
    }

    protected override void OnContactEnter(BoxVolume other)
    {
        var threat = other.SceneObject.FindInChildren<IThreat>();
        // HasBeenShocked stays set after a strike, so a pick that has struck ignores later
        // contacts.
        if (_isDying || threat is IPlayerCharacter or IProjectile || HasBeenShocked is not null)
            return;

        // A wall ends the throw as a thing struck does, without a blow.
        PassThrough(threat!);
        if (threat is not null)
            OnShocking(threat);
    }

    private void Hide() => (Visible, Shadow.Enabled) = (false, false);
}
