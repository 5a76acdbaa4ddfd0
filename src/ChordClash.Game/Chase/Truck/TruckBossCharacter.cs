/*
 * Runs the truck boss as a driven vehicle that is deadly to touch. In each unpaused frame Scan
 * runs the truck's own timers, then the base scan, and then CatchUp if the truck has dropped out
 * of view on the left. A contact first records the other body as an opponent and then goes through
 * PloughInto to HitThrow. Blows reach both the explosive and the base class, and dying sends the
 * explosive one last full blow.
 */
namespace ChordClash.Game;

/// <summary>The boss of the chase, which kills whoever touches it. The explosive on its object shows its blows and blows it up.</summary>
public sealed class TruckBossCharacter : DrivingEnemyCharacter, IBoss
{
    public const string PrefabPath = "prefabs/enemies/bosses/truck";
    public const float LandingHeight = 51.8f;

    private const float DamageFactor = 0.25f;
    private const float CatchUpThrottle = 1;
    private const float CatchUpRest = 2;

    private readonly Schedule _schedule = new();
    private TruckBossCommandObserver? _observer;

    private ExplosiveObstacle Explosive => field ??= SceneObject.Get<ExplosiveObstacle>();

    public override string[] ProposeNames() => ["Truck"];

    public override float GetLandingYPosition() => LandingHeight;

    public override SceneObject GetRootGameObject() => SceneObject;

    /// <summary>
    /// Creates the observer once and then hands out the same one, because CatchUp calls this to
    /// reach the pad whose strategy it must pause.
    /// </summary>
    public override TruckBossCommandObserver CreateCommandObserver() => _observer ??= new TruckBossCommandObserver(this);

    public SoundSequence CreatingSoundSequence() => SoundSequence.BossFight();

    /// <summary>It has only the one clip, so the animator is told nothing.</summary>
    public override bool ChangeAnimation(ActionCharacterEnum newAction, bool force)
    {
        if (!force && !Enabled)
            return false;
        LiveCurrentStatus = newAction;
        return true;
    }

    public override void HitMe(Hit hit)
    {
        Explosive.HitMe(hit);
        base.HitMe(hit);
        // Asked only after the base class has dealt with the blow, so the very blow that kills
        // also sets off the explosion.
        if (IsKilled())
            Explosive.ThrowExplosion();
    }

    /// <summary>Runs over the hero whom it touches.</summary>
    public override void HitThrow()
    {
        for (int i = 0; i < OpponentAdjacentList.Count; i++)
        {
            if (GetOpponentCharacter(OpponentAdjacentList[i]) is not { IsInvencicle: false } victim)
                continue;
            victim.HitMe(FatalBlow(TruckBossActionCharacterEnum.RUNOVER, HitClassifyEnum.CRITICAL, this, victim));
            // Set after the blow, so the filter above skips this victim on later contacts for as
            // long as the flag holds.
            victim.IsInvencicle = true;
        }
    }

    protected override DrivenVehicle CreateVehicle() => new TruckVehicle(this);

    protected override IHealthBehaviourDelegate CreateHealthBehaviour(IHealthBehaviourDelegate inner) =>
        new TruckBehaviourHealthDelegate(inner, this);

    protected override SceneObject? GetShadow() => null;

    protected override void InitializeActionCharacterSet(ActionCharacterSet actionCharacterSet) =>
        actionCharacterSet.Register("truck-animation", ActionCharacterEnum.STAND);

    protected override void InitializeAnimationEvents(Animator animator)
    {
    }

    protected override void CommandObserver_Punching(object? sender, CommandEventArgs e)
    {
    }

    /// <summary>
    /// A quarter of the blow counts: a DamagePercentage of 40 becomes 10.
    /// </summary>
    protected override float ReduceDamage(Hit hit) => hit.DamagePercentage * DamageFactor;

    protected override bool OnDying()
    {
        Explosive.HitMe(FatalBlow(ActionCharacterEnum.GENERIC_HIT, HitClassifyEnum.EXPLOSION, FirstOpponent, this));
        return base.OnDying();
    }

    protected override void OnContactEnter(BoxVolume other)
    {
        // Comes before PloughInto, whose HitThrow goes through the recorded opponents.
        AddOpponent(other);
        base.OnContactEnter(other);
        PloughInto(other);
    }

    protected override void OnContactStay(BoxVolume other)
    {
        AddOpponent(other);
        base.OnContactStay(other);
        PloughInto(other);
    }

    protected override void Scan(float deltaTime)
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        _schedule.Scan(deltaTime);
        base.Scan(deltaTime);
        if (GlobalContext.DeadZone?.IsOutSightCamera(this, offset: 2 * GetWidth()) == SenseEnum.LEFT)
            CatchUp();
    }

    private static Hit FatalBlow(IHitActionCharacter action, HitClassifyEnum classification, IThreat? source, IThreat victim) =>
        new() { Action = action, Classification = classification, DamagePercentage = Health.Full, Source = source, Victim = victim };

    private void PloughInto(BoxVolume other)
    {
        if (other.SceneObject.FindInChildren<CharacterBase>() is { IsInvencicle: false } victim && !victim.IsDead())
            victim.Die();
        // The car is pushed along X by the sense value on each contact call, with no scaling by
        // frame time.
        if (other.SceneObject.Find<ChevetteCar>() is { } car)
            car.SceneObject.Translate(Vehicle!.CalculateHSense(car).GetValue(), 0, 0);
        HitThrow();
    }

    private void CatchUp()
    {
        var pad = CreateCommandObserver();
        pad.EnableStrategy = false;
        // Each call starts the schedule afresh, so while the truck stays behind, the strategy
        // stays off; it returns a rest of 2 after the last call.
        _schedule.Reset().Register(CatchUpRest, () => pad.EnableStrategy = true);
        Vehicle!.Accelerate(CatchUpThrottle);
    }
}
