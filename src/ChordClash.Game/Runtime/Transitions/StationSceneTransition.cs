using static ChordClash.Game.OwnerResourceEnum;

namespace ChordClash.Game;

public sealed class StationSceneTransition() : SceneTransitionBase(StationStage.SceneName, "rodod-portrait.filtered", STATION)
{
    public override Dictionary<Type, string> RelatePrefabsAssociations() => new()
    {
        [typeof(PunkEnemyCharacter)] = "prefabs/enemies/PunkSet",
        [typeof(BaldGuyEnemyCharacter)] = "prefabs/enemies/BaldGuySet",
        [typeof(HairFighterEnemyCharacter)] = "prefabs/enemies/hair-fighter",
        [typeof(JanitorEnemyCharacter)] = "prefabs/enemies/janitor",
        [typeof(MaintenanceGuyEnemyCharacter)] = "prefabs/enemies/maintenance-guy",
        [typeof(PinHeadEnemyCharacter)] = "prefabs/enemies/pin-head",
        [typeof(RododEnemyCharacter)] = "prefabs/enemies/bosses/rodod-set",
    };
}
