/*
 * Runs the chase from its first wave to the exit. CreateStagePartChain starts the traffic and
 * strings the waves together, and their callbacks lay pickups, move on to the truck, call
 * reinforcements and schedule the exit. OnFrame advances _schedule, on which the reinforcement
 * loop and the exit delay run, and then nudges vehicles that slip out of view. The rendering hooks
 * hand out starting speeds and lane timings in rotation. On the way out, Depart stops the traffic
 * from renewing itself, and the callback in Leave destroys the scenery.
 */
using static ChordClash.Game.EnemyFactory;
using static ChordClash.Game.StagePartQuadrantEnum;

namespace ChordClash.Game;

/// <summary>The fourth stage. The camera never moves: seven waves of riders and then the truck come to the hero.</summary>
public sealed partial class ChaseStage : StageBase
{
    public const string SceneName = "stage-4-chase";

    private const StagePartQuadrantGeneratorEnum FromAhead = StagePartQuadrantGeneratorEnum.RIGHT;
    private const int PickupsOfAKind = 3;
    private const int ReinforcementSize = 2;
    private const float ReinforcementPeriod = 20;
    private const float ExitDelay = 3;
    private const float CatchUpNudge = 0.1f;
    private const float HoldBackNudge = -0.01f;

    /// <summary>
    /// Dealt in turn by NextAccelerate: the first three vehicles get 1.8, 1 and 0.5, and the fourth
    /// gets 1.8 again.
    /// </summary>
    private static readonly float[] FirstSpeeds = [1.8f, 1, 0.5f];
    private static readonly RandomizedRootBehaviour[] LaneTimings = [RandomizedRootBehaviour.Default, new(2, 5), new(3, 2)];

    private readonly Schedule _schedule = new();
    private FloorDetection? _floorDetection;
    private Wave _reinforcements = null!;
    private int _speedsGiven;
    private int _timingsGiven;
    private bool _hasLeft;

    /// <summary>The scenery, which goes when the stage is left.</summary>
    public required SceneObject AreaReference { get; init; }

    public override string GetStageSimpleName() => "STAGE-4";

    protected override OwnerResourceEnum GetOwner() => OwnerResourceEnum.CHASE;

    protected override IPlayerCharacter CreatePlayerOnePrefab() => CreateHero<PlayerMotoCharacter>();

    protected override StagePart CreateStagePartChain()
    {
        new ChevetteCarManager(this).Start();
        var pickups = new CollectibleManager(this);
        // Fourteen riders in all. Pickups are laid as the second, fourth and sixth waves begin,
        // and the end of the seventh moves on to the truck.
        var riders = new StagePart(
            this,
            Riders(1),
            Riders(2, begin: Lay(coinLane: BottomRight)),
            Riders(2),
            Riders(2, begin: Lay(coinLane: TopRight)),
            Riders(3),
            Riders(1, begin: Lay(coinLane: TopRight)),
            Riders(3, end: _ => GetStageManager()!.GetCurrentStagePart()!.GoToNextStagePart()));
        var truck = CreateWave<TruckBossCharacter>(1, FromAhead, _ => StartReinforcing(), _ => _schedule.Register(ExitDelay, Leave));
        return riders.AddPart(new StageEnding(this, truck));

        Action<Wave> Lay(StagePartQuadrantEnum coinLane) => _ =>
        {
            for (int i = 0; i < PickupsOfAKind; i++)
                pickups.Create<CoinExtraLife>(coinLane);
            for (int i = 0; i < PickupsOfAKind; i++)
                pickups.Create<FirstAidKit>(coinLane.Mirror());
        };
    }

    protected override void OnStart()
    {
        base.OnStart();
        _floorDetection = SceneObject.FindInChildren<FloorDetection>()
            ?? throw new ApplicationException("FloorDetection hasn't been found.");
        RenderedEnemyEvent += (_, e) =>
        {
            (e.Something as ICompositeCharacter)?.StartComposingCharacters();
            // Without a vehicle the argument is not evaluated, so no speed of the rotation is used
            // up.
            e.Something.Vehicle?.Accelerate(NextAccelerate());
        };
    }

    protected override void OnFrame()
    {
        // Nothing below runs in a pause, so the reinforcement and exit timers wait as well.
        if (GlobalContext.PauseState.IsPaused)
            return;
        _schedule.Scan(Time.Delta);
        base.OnFrame();
        HandleEnemyPassedOutDeadZone();
    }

    protected override void OnRenderedEnemyEvent(IEnemyCharacter enemy)
    {
        // The lane timing is set before the base handler runs. Only a rider whose strategy is a
        // MotoEnemyStrategy takes a turn in the rotation.
        if (enemy is MotoEnemyCharacter && enemy.GetCommandObserver<MotoEnemyCommandObserver>()!.GetStrategy() is MotoEnemyStrategy mind)
            mind.ChangeRootBehaviour(ProvidesRandomizedRootBehaviour());
        base.OnRenderedEnemyEvent(enemy);
    }

    protected override void Depart(SceneTransitionBase next)
    {
        // Set before the base call, so that a car destroyed on the way out is not replaced.
        _hasLeft = true;
        Log.Info("Demanding transitating to rideout stage...");
        base.Depart(next);
        Log.Info("Demanding transitating to rideout stage has been done");
    }

    private static Wave Riders(int count, Action<Wave>? begin = null, Action<Wave>? end = null) =>
        CreateWave<MotoEnemyCharacter>(count, FromAhead, begin, end);

    private float NextAccelerate() => FirstSpeeds[_speedsGiven++ % FirstSpeeds.Length];

    private RandomizedRootBehaviour ProvidesRandomizedRootBehaviour() => LaneTimings[_timingsGiven++ % LaneTimings.Length];

    /// <summary>These riders belong to no part, so the truck's wave does not wait for them.</summary>
    private void StartReinforcing()
    {
        // An empty wave passes TrueForAll, so the first run of the loop brings a pair without a
        // case of its own. After that, one living rider is enough to hold back the next pair.
        _reinforcements = CreateWaveEmpty();
        _schedule.RegisterLoop(ReinforcementPeriod, () =>
        {
            // One who was crushed may have been destroyed in full health.
            if (_reinforcements.EnemyList.TrueForAll(rider => rider.IsKilled() || rider.IsDead()))
                RenderWave(_reinforcements = Riders(ReinforcementSize));
        });
    }

    /// <summary>Brings the truck back into the view from either side. Riders keep pace by themselves.</summary>
    private void HandleEnemyPassedOutDeadZone()
    {
        if (StagePart?.GetCurrentWave() is not { } wave || GlobalContext.DeadZone is not { } view)
            return;
        // The test is for a vehicle, not for the truck, so whatever drives in the current wave is
        // handled. Reinforcements are not in that wave.
        foreach (var enemy in wave.EnemyList)
        {
            if (enemy.Vehicle is not { } vehicle || enemy is Component { IsDestroyed: true })
                continue;
            if (view.IsInFirstCornerHorizontalDeadZone(enemy.GetVector3()))
                vehicle.Accelerate(CatchUpNudge);
            else if (view.IsOutSightCamera(enemy) == SenseEnum.RIGHT && !enemy.IsKilled())
                vehicle.Accelerate(HoldBackNudge);
        }
    }

    private void Leave() => LeaveFor(
        new RideoutSceneTransition(),
        [typeof(TruckBossCharacter), typeof(MotoEnemyCharacter), typeof(PlayerMotoCharacter), typeof(ChevetteCar)],
        () =>
        {
            try
            {
                // A failure here must not keep AreaReference from being destroyed below.
                _floorDetection?.SceneObject.Destroy();
            }
            catch (Exception)
            {
                // The road goes with the scene anyway.
            }

            _floorDetection = null;
            AreaReference.Destroy();
        });
}
