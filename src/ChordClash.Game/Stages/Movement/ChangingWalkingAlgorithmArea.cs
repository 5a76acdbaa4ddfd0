/*
 * Changes how an enemy walks when its volume enters this one, by way of the strategy of the
 * enemy's command observer.
 */
namespace ChordClash.Game;

/// <summary>Gives every enemy who walks into its volume another way of walking.</summary>
public sealed class ChangingWalkingAlgorithmArea : Component
{
    public enum WalkingAlgotithmEnum
    {
        PYTHAGOREAN,
        STRAIGHT_HORIZONTAL,
        STRAIGHT_VERICAL,
        SURROUND,
    }

    public WalkingAlgotithmEnum Algorithm { get; init; }

    protected override void OnContactEnter(BoxVolume other)
    {
        if (other.SceneObject.FindInChildren<EnemyCharacterBase>() is not { } enemy)
            return;
        // Each entry makes a new instance. SURROUND has a class of its own, the other defined
        // values give a PythagoreanWalkingAlgorithm, and a number outside the enum throws.
        IWalkingAlgorithm algorithm = Algorithm switch
        {
            WalkingAlgotithmEnum.SURROUND => new SurroundOpponentWalkingAlgorithm(),
            _ when Enum.IsDefined(Algorithm) => new PythagoreanWalkingAlgorithm(),
            _ => throw new NotSupportedException($"This algorithm is not supported: {Algorithm}"),
        };
        // The enemy must have a command observer; a strategy that has no manager is passed over.
        enemy.GetCommandObserver<EnemyCommandObserverBase>()!.GetStrategy().GetWalkingAlgorithmManager()?.ChangeAlgorithm(algorithm);
    }
}
