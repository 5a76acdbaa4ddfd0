/*
 * Gives walking rules neutral defaults, full scale and forward, and empty reactions to a blocked
 * path and a reset, so that a rule without state need only supply Walk.
 */
namespace ChordClash.Game;

public abstract class WalkingAlgorithmBase : IWalkingAlgorithm
{
    public float Scale { get; set; } = 1;

    public ProgressionEnum Progression { get; set; } = ProgressionEnum.FORWARD;

    public abstract GeoPoint Walk(IEnemyCharacter character, ICharacter opponent, float deltaTime);

    public virtual void PathBlockedEvent(IEnemyCharacter character)
    {
    }

    public virtual void Reset()
    {
    }
}
