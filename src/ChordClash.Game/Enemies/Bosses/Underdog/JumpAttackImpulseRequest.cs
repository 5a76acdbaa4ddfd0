/*
 * Shapes the dog's leap with a peak of 60 and a falling step of 1.8. At each step Override keeps
 * the calculated height but takes X and Z from a walk towards the player.
 */
namespace ChordClash.Game;

/// <summary>The dog's leap: a high jump that homes in on the hero.</summary>
public sealed class JumpAttackImpulseRequest(IEnemyCharacter dog) : JumpImpulseRequest(dog.CurrentSense), ICustomImpulse
{
    private const float Apex = 60;
    private const float FallingStep = 1.8f;
    private const float ForwardStep = 1.8f;

    private readonly PythagoreanWalkingAlgorithm _jumpFollowingAlgorithm = new();

    public Vector3 Override(float calculatedX, float calculatedY, float z)
    {
        // With no living player object to follow, the leap keeps its calculated course.
        if (PlayerOneCharacter.PlayerOne is not CharacterBase { IsDestroyed: false } hero)
            return new Vector3(calculatedX, calculatedY, z);
        var point = _jumpFollowingAlgorithm.Walk(dog, hero, Time.Delta);
        // The forward step adds to the walk: with a sense of 1, a walked X of 100 becomes 101.8.
        return new Vector3(point.X + ForwardStep * dog.CurrentSense, calculatedY, point.Z);
    }

    public bool ResumeImpulse(ICharacter? character) => true;

    protected override double GetMaxY() => Apex;

    protected override float GetGravityForce() => FallingStep;
}
