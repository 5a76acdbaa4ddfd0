/*
 * Drives a rider who sweeps across the lanes, throws stars and can be wrecked. Scan keeps his
 * time: it advances the throw timer, the wreck timer and the absence count, all of which stand
 * still in a pause. Commands come from one MotoEnemyCommandObserver, whose turning event keeps
 * LastVSense up to date for ThrowMe. Die queues the fall and then OnDying, which has the wreck
 * destroyed half a second later.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>A ninja on a motorcycle. He always counts as facing left, which is the way that his stars fly.</summary>
public sealed class MotoEnemyCharacter : DrivingEnemyCharacter, ILaneThrower
{
    public const string PrefabPath = "prefabs/enemies/ninja-moto-set";
    public const float LandingHeight = 123.316f;

    private const float PickDamage = 33;
    private const float OtherDamageFactor = 2;
    private const float ThrowInterval = 2.5f;
    private const float LongestAbsence = 10;
    private const float Shove = 10;
    private const float WreckTime = 0.5f;

    private static readonly PrefabCharacter StarTemplate = new(ShourikenProjectile.PrefabPath);

    private readonly Schedule _schedule = new();
    private readonly DeltaTimeManager _outOfReachDeltaTimeManager = new();
    private readonly DeltaTimeManager _shourikenDeltaTimeManager = new();
    private MotoEnemyCommandObserver? _observer;
    /// <summary>
    /// Set by the first Die and not cleared in this class, so Die queues the crash only once.
    /// </summary>
    private bool _hasCrashed;

    /// <summary>The sense of his latest sweep.</summary>
    public VSenseEnum LastVSense { get; private set; } = VSenseEnum.IRRELEVANT;

    public override string[] ProposeNames() => ["Ruvuv"];

    public override float GetLandingYPosition() => LandingHeight;

    public override MotoEnemyCommandObserver CreateCommandObserver()
    {
        // Created once, so the turning handler is attached once too, and callers share the same
        // observer.
        if (_observer is null)
        {
            _observer = new MotoEnemyCommandObserver(this, RandomizedRootBehaviour.Default);
            _observer.TurningAroundEvent += (_, e) => LastVSense = e.NewVSense;
        }

        return _observer;
    }

    public override bool ChangeAnimation(ActionCharacterEnum newAction, bool force) =>
        ChangePose(newAction, (newAction as MotoEnemyActionCharacterEnum)?.VerticalSense, force);

    /// <summary>Which side of the hero he rides on: at the top is beyond him.</summary>
    public StagePartQuadrantEnum SummarizedStageQuadrant() =>
        PlayerOneCharacter.PlayerOne!.Z >= Z ? StagePartQuadrantEnum.BottomMiddle : StagePartQuadrantEnum.TopMiddle;

    /// <summary>Bounces him off a car, back the way that he came.</summary>
    public void ThrowMe(IThreat source)
    {
        // After a downward sweep he is moved by +10 in Z; after an upward one, or with IRRELEVANT,
        // by -10.
        SceneObject.Translate(0, 0, LastVSense == VSenseEnum.DOWN ? Shove : -Shove);
        CommandObserver.Reset();
    }

    public override void Die()
    {
        // These two steps come before the guard, so a repeated call still clears the queued hits
        // and sets health to zero.
        ClearHitQueue();
        PersonalID.Health?.PercentualValue = 0;

        // The truck kills him at every step of its touch: starting over each time, he would ride on inside it.
        if (_hasCrashed)
            return;
        _hasCrashed = true;
        DestroyingSchedule.Register(() => ChangeAnimation(BITTEN_FALLDOWN, force: true)).Register(() => OnDying());
    }

    protected override bool OnDying()
    {
        // The destruction joins DestroyingSchedule only when this timer fires, and the Reset there
        // drops whatever was still queued. Calling OnDying again restarts the half second.
        _schedule.Reset().Register(WreckTime, () =>
        {
            DestroyingSchedule.Reset();
            DestroyingSchedule.Register(GetRootGameObject().Destroy);
        });
        OnDyingEvent();
        if (!HasExtraLife())
            return true;
        GetHealthManager().Reset();
        return false;
    }

    protected override DrivenVehicle CreateVehicle() => new MotorcycleVehicle(this);

    protected override IHealthBehaviourDelegate CreateHealthBehaviour(IHealthBehaviourDelegate inner) =>
        new MotoBehaviourHealthDelegate(inner, this);

    protected override void Initialize(CommandObserverBase commandObserver)
    {
        base.Initialize(commandObserver);
        // Of the numbers 1 to 39, 13 are divisible by 3 and give white. Of the rest, 20 are not
        // divisible by 4 and give (1, 1, 3), and 6, such as 4 and 8, give (2, 2, 1).
        int draw = Platform.Current.NewRandom().Next(1, 40);
        Renderer.Tint = draw % 3 == 0 ? Tint.White : draw % 4 != 0 ? new Tint(1, 1, 3) : new Tint(2, 2, 1);
    }

    protected override void InitializeActionCharacterSet(ActionCharacterSet actionCharacterSet) =>
        RegisterRidingClips(actionCharacterSet, MotoEnemyActionCharacterEnum.SHOOTING, MotoEnemyActionCharacterEnum.WALKING);

    protected override void InitializeAnimationEvents(Animator animator) => RegisterRidingEvents(animator);

    /// <summary>
    /// A pick costs a flat 33 whatever the hit says; anything else counts double, so 10 becomes 20.
    /// </summary>
    protected override float ReduceDamage(Hit hit) =>
        hit.Source is GuitarPickProjectile ? PickDamage : hit.DamagePercentage * OtherDamageFactor;

    protected override Action<Hit> GetHitMeDelegate() => TakeBlow;

    protected override void CommandObserver_Punching(object? sender, CommandEventArgs e) => ThrowShouriken();

    protected override void UpdateDeltaPosition()
    {
        if (!IsBlocked)
            base.UpdateDeltaPosition();
    }

    protected override void Scan(float deltaTime)
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        _shourikenDeltaTimeManager.Scan(deltaTime);
        _schedule.Scan(deltaTime);
        // A blocked rider in view is passed over: his count is neither raised nor reset.
        if (GlobalContext.DeadZone is { } view && !(IsBlocked && view.IsInSightCamera(this)))
            CountAbsence(view, deltaTime);
        base.Scan(deltaTime);
    }

    /// <summary>A rider who stays out of reach would hold up his wave for ever.</summary>
    private void CountAbsence(DeadZone view, float deltaTime)
    {
        _outOfReachDeltaTimeManager.Scan(deltaTime);
        // Only an unbroken absence counts: 9 seconds out, a moment in view and 9 seconds more do
        // not kill him.
        if (view.IsOutSightCamera(this) == SenseEnum.IRRELEVANT)
        {
            _outOfReachDeltaTimeManager.Reset();
        }
        else if (_outOfReachDeltaTimeManager.SpentTime > LongestAbsence && !IsKilled())
        {
            Die();
            _outOfReachDeltaTimeManager.Reset();
        }
    }

    private void ThrowShouriken()
    {
        // A command that comes too early is dropped, not kept for later.
        if (_shourikenDeltaTimeManager.SpentTime < ThrowInterval)
            return;
        _shourikenDeltaTimeManager.Reset();
        var star = DrawShot(StarTemplate);
        // He leans towards the hero: down from beyond him, otherwise up. A rider level with the
        // hero counts as being at the bottom.
        var lean = SummarizedStageQuadrant() == StagePartQuadrantEnum.TopMiddle ? VSenseEnum.DOWN : VSenseEnum.UP;
        ChangeAnimation(MotoEnemyActionCharacterEnum.SHOOTING.SetVSense(lean));
        GetProjectileManager().Throw(new SinusoidThrowingAlgorithm(this, star), star, 0, () => { });
    }

    private void TakeBlow(Hit hit)
    {
        if (IsPaused())
            Resume();
        CommandObserver.Reset();
        // Shown before health goes down, so a killing blow is shown too; only the reaction depends
        // on his being alive.
        Show(hit);
        GetHealthManager().Decrease(hit);
        if (!IsKilled())
            ReactOnWheels(hit);
    }
}
