using static ChordClash.Game.OwnerResourceEnum;

namespace ChordClash.Game;

public sealed class ChaseSceneTransition() : SceneTransitionBase(ChaseStage.SceneName, "truck-portrait.filtered", CHASE)
{
    public override Dictionary<Type, string> RelatePrefabsAssociations() => new()
    {
        [typeof(MotoEnemyCharacter)] = "prefabs/enemies/ninja-moto-set",
        [typeof(PlayerMotoCharacter)] = "prefabs/player/player1-moto-set",
        [typeof(ChevetteCar)] = "prefabs/scenario/vehicles/chevette",
        [typeof(TruckBossCharacter)] = "prefabs/enemies/bosses/truck",
        [typeof(ShourikenProjectile)] = "prefabs/projectiles/shouriken",
    };
}
