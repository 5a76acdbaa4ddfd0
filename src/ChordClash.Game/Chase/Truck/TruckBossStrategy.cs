namespace ChordClash.Game;

/// <summary>The truck surges, sweeps across the road, and brakes hard on a hero who rides straight behind it.</summary>
public sealed class TruckBossStrategy : DrivingStrategy
{
    private const float Interval = 7;
    private const float Surge = 3;
    private const float EasingOff = -0.08f;
    private const float HardBrake = -3;
    private const float MirrorReach = 120;
    private const float Correction = 2;

    private readonly DeltaTimeManager _sinceSurge = new();
    private readonly DeltaTimeManager _timeOutOnTheRight = new();
    private readonly DeltaTimeManager _timeOutOnTheLeft = new();

    public override void NextCommand(EnemyCommandObserverBase enemyCommandObserver, ICharacter opponent, float deltaTime)
    {
        if (Disabled || (TruckBossCharacter)enemyCommandObserver.Enemy is not { Vehicle: { } vehicle } truck || truck.IsKilled())
            return;
        if (HasElapsed(_sinceSurge, deltaTime))
            vehicle.Accelerate(DrawSurge());
        ManageTurnAround(enemyCommandObserver, Interval, deltaTime);
        ManageRunOver(truck, vehicle);
        ReturnToView(truck, vehicle, deltaTime);
    }

    private static bool HasElapsed(DeltaTimeManager timer, float deltaTime)
    {
        timer.Scan(deltaTime);
        if (timer.SpentTime < Interval)
            return false;
        timer.Reset();
        return true;
    }

    private float DrawSurge()
    {
        int draw = Random.Next(0, 300);
        return draw % 2 == 0 ? Surge : draw % 3 == 0 ? EasingOff : 0;
    }

    private void ManageRunOver(TruckBossCharacter truck, IVehicle vehicle)
    {
        if (CharacterBase.IsBehaviour<IPlayerCharacter>(Look(truck, -Vector3.UnitX, MirrorReach)) && Chance(499, 999))
            vehicle.Accelerate(HardBrake);
    }

    private void ReturnToView(TruckBossCharacter truck, IVehicle vehicle, float deltaTime)
    {
        var side = GlobalContext.DeadZone!.IsOutSightCamera(truck);
        if (side != SenseEnum.IRRELEVANT && HasElapsed(side == SenseEnum.RIGHT ? _timeOutOnTheRight : _timeOutOnTheLeft, deltaTime))
            vehicle.Accelerate(-Correction * side.GetValue());
    }
}
