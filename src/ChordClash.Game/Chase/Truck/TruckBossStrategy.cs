/*
 * Decides the truck's speed and turns, one call to NextCommand per step. A timed random surge
 * comes first, then the turn, then a brake on a player behind. ReturnToView comes last and may
 * accelerate the vehicle again. The timers belong to the instance and carry over between calls.
 */
namespace ChordClash.Game;

/// <summary>The truck surges, sweeps across the road, and brakes hard on a hero who rides straight behind it.</summary>
public sealed class TruckBossStrategy : DrivingStrategy
{
    private const float SurgeInterval = 7;
    private const float Surge = 3;
    private const float EasingOff = -0.08f;
    private const float HardBrake = -3;
    private const float MirrorReach = 120;
    private const float LongestAbsence = 7;
    private const float Correction = 2;

    private readonly DeltaTimeManager _sinceSurge = new();
    private readonly DeltaTimeManager _timeOutOnTheRight = new();
    private readonly DeltaTimeManager _timeOutOnTheLeft = new();

    public override void NextCommand(EnemyCommandObserverBase enemyCommandObserver, ICharacter opponent, float deltaTime)
    {
        if (Disabled || (TruckBossCharacter)enemyCommandObserver.Enemy is not { Vehicle: { } vehicle } truck || truck.IsKilled())
            return;
        try
        {
            ManageSurge(vehicle, deltaTime);
            ManageTurnAround(enemyCommandObserver, RandomizedRootBehaviour.Default, deltaTime);
            ManageRunOver(truck, vehicle);
        }
        catch (DestroyedException)
        {
            enemyCommandObserver.Stand();
        }
        finally
        {
            // Being in the finally block, the return to view also follows a step cut short by a
            // destroyed object, unless the truck itself is gone.
            if (!truck.IsDestroyed)
                ReturnToView(truck, vehicle, deltaTime);
        }
    }

    private void ManageSurge(IVehicle vehicle, float deltaTime)
    {
        _sinceSurge.Scan(deltaTime);
        if (_sinceSurge.SpentTime < SurgeInterval)
            return;
        _sinceSurge.Reset();
        int draw = Random.Next(0, 300);
        // Even draws surge, odd multiples of three ease off, and the rest give 0: 4 gives 3, 9
        // gives -0.08 and 7 gives 0. That is about a half, a sixth and a third of the draws.
        vehicle.Accelerate(draw % 2 == 0 ? Surge : draw % 3 == 0 ? EasingOff : 0);
    }

    private void ManageRunOver(TruckBossCharacter truck, IVehicle vehicle)
    {
        if (CharacterBase.IsBehaviour<IPlayerCharacter>(Look(truck, -Vector3.UnitX, MirrorReach)) && Chance(499, 999))
            vehicle.Accelerate(HardBrake);
    }

    private void ReturnToView(TruckBossCharacter truck, IVehicle vehicle, float deltaTime)
    {
        var side = GlobalContext.DeadZone!.IsOutSightCamera(truck);
        if (side == SenseEnum.IRRELEVANT)
            return;
        // Each side has its own timer, which only a correction on that side resets.
        var absence = side == SenseEnum.RIGHT ? _timeOutOnTheRight : _timeOutOnTheLeft;
        absence.Scan(deltaTime);
        if (absence.SpentTime <= LongestAbsence)
            return;
        absence.Reset();
        vehicle.Accelerate(-Correction * side.GetValue());
    }
}
