/*
 * Sets up an enemy who fights from a vehicle. Initialize gives him his name, whole health, one
 * life and a speed, with the ordinary health behaviour wrapped in the subclass's own.
 * StartComposingCharacters builds the subclass's vehicle and ties it to the drift on his root
 * object. From then on a change of road speed alters how he drifts on screen; until then Vehicle
 * is null.
 */
namespace ChordClash.Game;

/// <summary>What the riders and the truck share: one life, a vehicle whose speed drives their drift, and no fighting on foot.</summary>
public abstract class DrivingEnemyCharacter : EnemyCharacterBase, ICompositeCharacter
{
    private const float OddSpeed = 0.6f;
    private const float EvenSpeed = 0.4f;

    private CharacterRiding? _characterRiding;
    private HealthManager _healthManager = null!;

    /// <summary>None until he has been composed.</summary>
    public override IVehicle? Vehicle => _characterRiding?.Vehicle;

    public void StartComposingCharacters()
    {
        // A second call would otherwise build another vehicle and leave the first one still
        // subscribed to the drift.
        if (_characterRiding is not null)
            return;
        var vehicle = CreateVehicle();
        _characterRiding = new CharacterRiding(this, vehicle);
        var drift = MovingDownTheRoadBehaviour.JoinTraffic(GetRootGameObject());
        // Needed before anyone accelerates, since DrivenVehicle.Accelerate throws without a
        // subscriber.
        vehicle.ChangingCurrentRoadSpeedEvent += (_, e) => drift.Speed = e.Vehicle.CurrentRoadSpeed;
    }

    public override HealthManager GetHealthManager() => _healthManager;

    /// <summary>Always none, as a new walking manager's would be: nobody on the road walks.</summary>
    public override IWalkingAlgorithm? GetCurrentWalkingAlgorithm() =>
        !HasStarted() || Pad is not null ? null : throw new ArgumentNullException("this._commandObserver");

    public override bool IsLikelyFlyingKickSucceds() => false;

    public override void ThrowToTheFloor(SenseEnum sense)
    {
        GetSoundPlayer().Play(SoundNames.CriticalHit);
        ChangeAnimation(ActionCharacterEnum.BITTEN_FALLDOWN);
    }

    public override void Flip()
    {
    }

    public override void MakeMeSupportingActor()
    {
    }

    protected abstract DrivenVehicle CreateVehicle();

    protected abstract IHealthBehaviourDelegate CreateHealthBehaviour(IHealthBehaviourDelegate inner);

    protected override void Initialize(CommandObserverBase commandObserver)
    {
        (PersonalID.Name, PersonalID.Health, PersonalID.LifeCount) = (ProposeNames()[0], Health.Whole(), 1);
        _healthManager = new HealthManager(CreateHealthBehaviour(new EnemyHealthBehaviourDelegate(this)));
        base.Initialize(commandObserver);
        // Neighbours in a wave differ in pace: index 1 gets 0.6, index 2 gets 0.4.
        SetSpeed(IndexInWave % 2 == 1 ? OddSpeed : EvenSpeed);
    }

    protected override void Landing() => LandOnWheels();

    protected override void ScanOpponent()
    {
    }
}
