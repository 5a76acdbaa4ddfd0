/*
 * Drives a slow car through the traffic and settles what its contacts do. OnStart measures and
 * paints it, finds the explosive, then raises ReadyEvent. Contact callbacks record a neighbour in
 * _opponentAdjacent and branch: another car makes the front one jump, a hero is run over, a rider
 * is thrown and, if he stays, crushed. Each frame scans the explosion hits and removes the car
 * once it is out of sight to the left. Leaving that way and being destroyed while killed both pass
 * through LeaveTheRoad.
 */
namespace ChordClash.Game;

/// <summary>A slow car that runs the hero over and shoves riders aside. The explosive on its object takes the blows.</summary>
public sealed partial class ChevetteCar : Component, IVehicle, IThreat
{
    public const string PrefabPath = "prefabs/scenario/vehicles/chevette";
    public const float LandingHeight = 63;

    /// <summary>
    /// Below the traffic's comparing speed of 2, so even flat out the car slips left by (1.8 - 2) /
    /// 10 = -0.02 a frame, before CPUDecorator is applied.
    /// </summary>
    private const float TopSpeed = 1.8f;
    private const float RiderDrag = -0.4f;
    private const float CrushingTime = 0.5f;
    private const float WidthsOutOfSight = 6;

    private static readonly PerRun<int> RandomSeed = new(() => 0);

    private readonly DeltaTimeManager _carRunOverdeltaTimeManager = new();
    private readonly HitQueue _hitQueue = new();
    private MovingDownTheRoadBehaviour _movingDownTheRoadBehaviour = null!;
    private ExplosiveObstacle? _explosiveObstacle;
    private BoxVolume? _opponentAdjacent;
    private bool _hasBeenDisposed;

    public event EventHandler<SomethingEventArgs>? ReadyEvent;

    /// <summary>Raised once, when it has dropped out of sight or blown up.</summary>
    public event EventHandler<SomethingEventArgs>? DisposingEvent;

    public float CurrentRoadSpeed { get; private set; }

    public float MaxRoadSpeed => TopSpeed;

    /// <summary>Each car's draw seeds the next one's.</summary>
    public static void PaintMe(SpriteRenderer spriteRenderer)
    {
        // The draw runs from 0 to 1999 and the first match wins: 15 takes the first tint, 10 the
        // second, 7 keeps its own and 8 takes the last.
        int draw = RandomSeed.Value = new Random(RandomSeed.Value).Next(0, 2000);
        spriteRenderer.Tint = draw % 3 == 0 ? new Tint(5, 0, 0)
            : draw % 5 == 0 ? new Tint(2, 5, 0)
            : draw % 2 == 1 ? spriteRenderer.Tint
            : new Tint(5, 5, 2);
    }

    /// <summary>A template must be told to, before it is asked for its size.</summary>
    public void Setup()
    {
        _currentSpriteSize = GetSpriteSize();
        _movingDownTheRoadBehaviour = MovingDownTheRoadBehaviour.JoinTraffic(SceneObject);
        _healthManager = new HealthManager(new DefaultHealthBehaviourDelegate(this));
    }

    public void Accelerate(float aceleration)
    {
        float speed = CurrentRoadSpeed + aceleration;
        if (speed != CurrentRoadSpeed)
            _movingDownTheRoadBehaviour.Speed = CurrentRoadSpeed = MathF.Min(speed, MaxRoadSpeed);
    }

    public SenseEnum CalculateHSense(IVehicle other) => this.SenseAgainst(other);

    public bool IsKilled() => _explosiveObstacle?.IsKilled() ?? false;

    public void HitMe(Hit hit)
    {
        // Without an explosive, or when it is not READY, the blow is dropped.
        if (_explosiveObstacle?.State == ExplosiveObstacleStateEnum.READY)
            _explosiveObstacle.HitMe(hit);
    }

    public void EnqueueExplosionHit(Hit hit) =>
        _hitQueue.Provocate(hit.Source, hit.Victim, ActionCharacterEnum.EXPLODED, hit.Classification);

    public void RunOver(ICharacter? character)
    {
        if (character is null || character.IsDead() || character.IsInvencicle)
            return;
        character.HitMe(new Hit
        {
            Action = ActionCharacterEnum.GENERIC_HIT,
            Classification = HitClassifyEnum.CRITICAL,
            DamagePercentage = Health.Full,
            Source = this,
            Victim = character,
        });
    }

    protected override void OnStart()
    {
        Setup();
        PaintMe(Renderer);
        _explosiveObstacle = SceneObject.Find<ExplosiveObstacle>();
        ReadyEvent?.Invoke(this, new SomethingEventArgs { Something = this });
    }

    protected override void OnFrame()
    {
        _hitQueue.Scan(Time.Delta);
        // With no dead zone this compares null with LEFT, so the car stays.
        if (GlobalContext.DeadZone?.IsOutSightCamera(this, WidthsOutOfSight * GetWidth()) != SenseEnum.LEFT)
            return;
        LeaveTheRoad();
        SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        _hitQueue.Reset();
        // A car destroyed while neither killed nor out of sight goes without the event.
        if (IsKilled())
            LeaveTheRoad();
    }

    protected override void OnContactEnter(BoxVolume other)
    {
        // Recorded first, so that IsTouchingOn already holds for the hero while his hit is dealt.
        Meet(other);
        switch (other.Character())
        {
            case IPlayerCharacter hero:
                RunOver(hero);
                break;
            case MotoEnemyCharacter rider when !rider.IsKilled():
                _carRunOverdeltaTimeManager.Reset();
                rider.ThrowMe(this);
                if (!IsKilled())
                    Accelerate(RiderDrag);
                break;
        }
    }

    protected override void OnContactStay(BoxVolume other)
    {
        // Grind acts on the neighbour remembered from before; only then may Meet put this volume
        // in his place.
        if (other.Character() is not null && _opponentAdjacent?.Character() is MotoEnemyCharacter rider && !rider.IsKilled())
            Grind(rider);
        Meet(other);
    }

    protected override void OnContactExit(BoxVolume other)
    {
        _opponentAdjacent = null;
        _carRunOverdeltaTimeManager.Reset();
    }

    private void Meet(BoxVolume other)
    {
        if (other.SceneObject.Find<ChevetteCar>() is { } car)
            Bump(car);
        else if (other.Character() is not null
            || CharacterBase.IsBehaviour<ExplosiveObstacle>(other) || CharacterBase.IsBehaviour<BreakableStuffManager>(other))
            _opponentAdjacent = other;
    }

    /// <summary>Of two cars that touch, the one in front leaps a length ahead.</summary>
    private void Bump(ChevetteCar car)
    {
        // Both cars may run this for one contact, but only the one with the greater X moves, by 60
        // if it is 60 wide. At equal X neither does.
        if (X > car.X)
            SceneObject.Translate(GetWidth(), 0, 0);
    }

    private void Grind(MotoEnemyCharacter rider)
    {
        _carRunOverdeltaTimeManager.Scan(Time.Delta);
        // A sweeping rider first loses his sweep. That clears IsTurningAround, so the next call
        // throws him, or kills him once 0.5 seconds of contact have added up.
        if (rider.GetCommandObserver<MotoEnemyCommandObserver>() is { IsTurningAround: true } pad)
            pad.StopTurnAround();
        else if (_carRunOverdeltaTimeManager.SpentTime < CrushingTime)
            rider.ThrowMe(this);
        else
            rider.Die();
    }

    private void LeaveTheRoad()
    {
        if (_hasBeenDisposed)
            return;
        // Set before the event, so that a handler which destroys the car, or the later OnDestroy
        // of a killed one, can't raise it again.
        _hasBeenDisposed = true;
        DisposingEvent?.Invoke(this, new SomethingEventArgs { Something = this });
    }
}
