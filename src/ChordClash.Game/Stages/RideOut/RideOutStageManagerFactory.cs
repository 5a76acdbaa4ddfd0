/*
 * Supplies the manager that holds waves back in the lift.
 */
namespace ChordClash.Game;

public sealed class RideOutStageManagerFactory : StageManagerFactory
{
    public override StageManager CreateInstance(StagePart stagePart) => new RideOutStageManager(stagePart);
}
