/*
 * Builds an obstacle's body and box and hands each contact that has a character to Enter, Stay or
 * Leave, which do nothing here and are overridden by the reacting algorithms. Load must run before
 * the size, touch and component queries, since they read what it makes; X, Y and Z come straight
 * from the obstacle.
 */
namespace ChordClash.Game;

/// <summary>Supplies the box and lets everybody through. The other algorithms add their reactions to it.</summary>
public class NullObstacleAlgorithm(Obstacle obstacle) : IObstacleAlgorithm
{
    private const float DefaultDepth = 8;

    private ObstacleComponents _obstacleComponents = null!;

    public float X => obstacle.Position.X;

    public float Y => obstacle.Position.Y;

    public float Z => obstacle.Position.Z;

    /// <summary>
    /// An obstacle that already has a box keeps it, size and all; otherwise it gets one 1 wide, 1
    /// high and 8 deep. The PersonalID made here starts with one life.
    /// </summary>
    public void Load()
    {
        var sceneObject = obstacle.SceneObject;
        _obstacleComponents = new ObstacleComponents
        {
            PersonalID = new PersonalID { Health = new Health(), LifeCount = 1, Name = "" },
            HealthBehaviourDelegate = new InvencibleHealthBehaviourDelegate(obstacle),
            Rigidbody = sceneObject.GetOrAdd<Body>(),
            Collider = sceneObject.Find<BoxVolume>() ?? sceneObject.Add(new BoxVolume { Size = new(1, 1, DefaultDepth) }),
        };
    }

    public void EnterInArea(BoxVolume other)
    {
        if (other.Character() is { } character)
            Enter(character);
    }

    public void StayingTheArea(BoxVolume other)
    {
        if (other.Character() is { } character)
            Stay(character);
    }

    public void LeavingTheArea(BoxVolume other)
    {
        if (other.Character() is { } character)
            Leave(character);
    }

    /// <summary>
    /// Only the other's position is tested, not its width, and things that are not IMobile never
    /// touch.
    /// </summary>
    public bool IsTouchingOn(ISomething something) =>
        something is IMobile && _obstacleComponents.Collider.Bounds.Overlaps(new Box(something.GetVector3(), something.GetVector3()));

    public ObstacleComponents GetObstacleComponents() => _obstacleComponents;

    public float GetWidth() => _obstacleComponents.Collider.Size.X;

    public float GetHeight() => _obstacleComponents.Collider.Size.Y;

    public float GetDeep() => _obstacleComponents.Collider.Size.Z;

    protected virtual void Enter(ICharacter character)
    {
    }

    protected virtual void Stay(ICharacter character)
    {
    }

    protected virtual void Leave(ICharacter character)
    {
    }
}
