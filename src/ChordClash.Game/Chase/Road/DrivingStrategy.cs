namespace ChordClash.Game;

/// <summary>The mind of an enemy on the road: he never walks, and from time to time he sweeps across, up and down by turns.</summary>
public abstract class DrivingStrategy : EnemyStrategyBase
{
    private const float RayLift = 5;

    private readonly DeltaTimeManager _sinceSweep = new();
    private VSenseEnum _lastVSenseEnum = VSenseEnum.DOWN;

    public override GeoPoint WalkFunction(IEnemyCharacter character, ICharacter opponent, float deltaTime, ActionCharacterEnum action) =>
        new(character.X, character.Z);

    /// <summary>The nearest fighter in that direction.</summary>
    protected static BoxVolume? Look(CharacterBase driver, Vector3 direction, float reach) =>
        Rays.Cast(driver.Position + Vector3.UnitY * RayLift, direction, reach, Contacts.FightMask)?.Volume;

    /// <summary>The turn is used up even when a running sweep makes the pad ignore it.</summary>
    protected void ManageTurnAround(EnemyCommandObserverBase pad, RandomizedRootBehaviour timing, float deltaTime)
    {
        _sinceSweep.Scan(deltaTime);
        if (_sinceSweep.SpentTime < timing.TurnAroundMinimumTime)
            return;
        _sinceSweep.Reset();
        pad.Enemy.IsBlocked = false;
        _lastVSenseEnum = _lastVSenseEnum.Inverse();
        ((DrivingCommandObserver)pad).TurnAround(_lastVSenseEnum, timing.TurnAroundTimeOut, () => true);
    }
}
