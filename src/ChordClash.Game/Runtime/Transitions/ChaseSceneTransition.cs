/*
 * Describes the change to the chase stage: the base class gets the scene name, portrait and CHASE
 * owner, and BeginLoading registers the templates listed here under that owner.
 */
using static ChordClash.Game.OwnerResourceEnum;

namespace ChordClash.Game;

public sealed class ChaseSceneTransition() : SceneTransitionBase(ChaseStage.SceneName, "truck-portrait.filtered", CHASE)
{
    public override Dictionary<Type, string> RelatePrefabsAssociations() => new()
    {
        [typeof(MotoEnemyCharacter)] = MotoEnemyCharacter.PrefabPath,
        [typeof(PlayerMotoCharacter)] = PlayerMotoCharacter.PrefabPath,
        [typeof(ChevetteCar)] = ChevetteCar.PrefabPath,
        [typeof(TruckBossCharacter)] = TruckBossCharacter.PrefabPath,
        [typeof(ShourikenProjectile)] = ShourikenProjectile.PrefabPath,
    };
}
