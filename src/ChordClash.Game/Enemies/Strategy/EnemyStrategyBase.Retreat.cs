/*
 * Runs the retreat from two sides: timers in _schedule raise and clear _evade, and Retreat, asked
 * frame by frame, turns that flag into movement. While _evade is down, MoveTo records the enemy's
 * steps in _walkingSnapshotManager; once it is up, Retreat locks a recorded place as the refuge
 * and walks there on later frames. Resume lifts lock and flag together, whether the time ran out
 * or the dead zone cut the retreat short.
 */
namespace ChordClash.Game;

// A close fight that goes on for a second or two ends with the enemy backing off the way he came.
public abstract partial class EnemyStrategyBase
{
    private const float PathInterval = 50;
    private const float WholePath = 1000;

    private readonly SnapshotManager _walkingSnapshotManager = new(PathInterval);
    private bool _evade;

    /// <summary>For an enemy who has gone.</summary>
    public void ForgetPath() => _walkingSnapshotManager.Reset();

    /// <summary>
    /// Random.Next leaves its upper bound out, so this wait is 1 or 2, and a retreat lasts 2, 3 or
    /// 4.
    /// </summary>
    protected virtual float GetStartEvadeTime() => Random.Next(1, 3);

    protected virtual float GetEndEvadeTime() => Random.Next(2, 5);

    private void ArmRetreat()
    {
        // The schedule is shared, so a pending end of a retreat or of a stand-by also holds a new
        // retreat off, and repeated calls arm only one.
        if (_evade || _schedule.HasEvent())
            return;
        _schedule.Register(GetStartEvadeTime(), () =>
        {
            _evade = true;
            Log.Warning("EVADE - START");
        });
    }

    /// <summary>True when the retreat takes up this frame.</summary>
    private bool Retreat(EnemyCommandObserverBase pad, float deltaTime)
    {
        if (_walkingAlgorithmManager is not { } manager)
            return false;

        var own = pad.Enemy;
        var algorithm = manager.GetAlgorithm(own, deltaTime)!;
        if (_evade && GlobalContext.DeadZone?.IsInHorizontalDeadZone(own.GetVector3()) == true)
        {
            Log.Warning("Evade + Dead Zone!");
            Resume(algorithm);
        }

        if (_walkingSnapshotManager.GetLockedSnapshot() is { } refuge)
        {
            Log.Info($"EVADE - Persuing locked position ({own})");
            var point = algorithm.Walk(own, refuge, deltaTime);
            // NaN fails every comparison in MoveTo and would reach the pad as a walk; the enemy's
            // own place makes him stand instead.
            if (point.IsNaN())
            {
                Log.Warning("Nan detected");
                point = new GeoPoint(own.X, own.Z);
            }

            if (IsInForbiddenArea(own, point))
                algorithm.Progression = ProgressionEnum.FORWARD;
            else
                MoveTo(pad, point, deltaTime);
            return true;
        }

        // Without a recorded place to go back to, the frame is left to other decisions; _evade
        // stays up, so the next frame tries again.
        if (!_evade || _walkingSnapshotManager.Retrieve(WholePath) is not { } startOfPath)
            return false;
        BeginRetreat(manager, algorithm, startOfPath);
        return true;
    }

    private void BeginRetreat(WalkingAlgorithmManager manager, IWalkingAlgorithm algorithm, CharacterSnapshot refuge)
    {
        Log.Warning("EVADE - LOCK");
        _walkingSnapshotManager.Reset();
        _walkingSnapshotManager.Lock(refuge);
        manager.ForceGotoOpponent = true;
        var id = Platform.Current.NewGuid();
        Log.Warning($"Evade!!! {id}");
        _schedule.Register(GetEndEvadeTime(), () =>
        {
            Resume(algorithm);
            manager.ForceGotoOpponent = false;
            Log.Warning("EVADE - END");
        });
    }

    private void Resume(IWalkingAlgorithm algorithm)
    {
        Log.Warning("Resume");
        algorithm.Reset();
        algorithm.Progression = ProgressionEnum.FORWARD;
        _walkingSnapshotManager.Free();
        _evade = false;
    }
}
