/*
 * Adapts the hero to riding. Clips, landing and the reaction to blows go to riding helpers such as
 * RegisterRidingClips and ReactOnWheels, while road speed is left to a MotorcycleVehicle. Blows
 * arrive in TakeBlow through the delegate that GetHitMeDelegate returns, and death runs as a
 * series of steps on DestroyingSchedule.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>The hero on his motorcycle. He steers instead of walking, shoots picks instead of punching, and is never the reaper.</summary>
public sealed partial class PlayerMotoCharacter : PlayerOneCharacter, IVehicle
{
    public new const string PrefabPath = "prefabs/player/player1-moto-set";

    private const float CrashTime = 0.2f;
    private const float LyingTolerance = 1000;

    /// <summary>
    /// Set in Initialize, which must run before the road speeds are read or Accelerate is called.
    /// </summary>
    private MotorcycleVehicle _motorcycleVehicle = null!;

    /// <summary>Always 0: the camera rides with him.</summary>
    public float CurrentRoadSpeed => _motorcycleVehicle.CurrentRoadSpeed;

    public float MaxRoadSpeed => _motorcycleVehicle.MaxRoadSpeed;

    public void Accelerate(float aceleration) => _motorcycleVehicle.Accelerate(aceleration);

    public SenseEnum CalculateHSense(IVehicle other) => this.SenseAgainst(other);

    /// <summary>
    /// An action that is not of the riding kind, such as STAND, has no lean and passes null for it.
    /// </summary>
    public override bool ChangeAnimation(ActionCharacterEnum newAction, bool force) =>
        ChangePose(newAction, (newAction as PlayerMotoActionCharacterEnum)?.VerticalSense, force);

    public override void TryPutYourSelfRecovered()
    {
        // Without this test a late recovery would stand a dead hero up again.
        if (!IsDead())
            ChangeAnimation(STAND);
    }

    public override void ThrowToTheFloor(SenseEnum sense)
    {
        GetSoundPlayer().Play(SoundNames.CriticalHit);
        ChangeAnimation(BITTEN_FALLDOWN, force: true);
    }

    public override void Die()
    {
        // The truck kills him twice in one touch, and that is one death.
        DestroyingSchedule.Reset();
        // Health drops when the first step runs, so callers should not count on zero as soon as
        // Die returns. OnDying follows 0.2 seconds after the fall, and a second call before then
        // starts the wait again.
        DestroyingSchedule
            .Register(() => GetPersonalID().Health?.PercentualValue = 0)
            .Register(() => ThrowToTheFloor(CurrentSense.Inverse()))
            .Wait(CrashTime)
            .Register(() => OnDying());
    }

    protected override void Initialize(CommandObserverBase commandObserver)
    {
        base.Initialize(commandObserver);
        _motorcycleVehicle = new MotorcycleVehicle(this);
    }

    protected override void InitializeActionCharacterSet(ActionCharacterSet actionCharacterSet)
    {
        RegisterRidingClips(actionCharacterSet, PlayerMotoActionCharacterEnum.SHOOTING, PlayerMotoActionCharacterEnum.WALKING);
        actionCharacterSet.Register("riding-right-shot-animation", PlayerMotoActionCharacterEnum.SHOOTING);
        actionCharacterSet.Register("riding-left-shot-animation", PlayerMotoActionCharacterEnum.SHOOTING);
    }

    protected override void InitializeAnimationEvents(Animator animator) => RegisterRidingEvents(animator);

    protected override float GetGarbageCollectorFactorTolerance() => LyingTolerance;

    protected override void Landing() => LandOnWheels();

    protected override Action<Hit> GetHitMeDelegate() => TakeBlow;

    private void TakeBlow(Hit hit)
    {
        if (IsPaused())
            Resume();
        CommandObserver.Reset();
        // The guard works only against a character whom he faces. A source that is no ICharacter,
        // or one behind him, goes on to cost health even in DEFENSE.
        if (CurrentStatus == DEFENSE && hit.Source is ICharacter attacker && IsFacing(attacker))
        {
            GetImpulseQueueManager().Push(new DefenseImpulseRequest(), WALKING, attacker.CurrentSense);
            return;
        }

        // Health goes down first so that IsKilled counts this blow. A killing one therefore gets
        // neither Show nor ReactOnWheels from here.
        GetHealthManager().Decrease(hit);
        if (IsKilled())
            return;
        Show(hit);
        ReactOnWheels(hit);
    }
}
