using static ChordClash.Game.OwnerResourceEnum;

namespace ChordClash.Game;

public sealed class TrainSceneTransition() : SceneTransitionBase(TrainStage.SceneName, "underdog-portrait.filtered", TRAIN)
{
    public override Dictionary<Type, string> RelatePrefabsAssociations() => new()
    {
        [typeof(TwinSisterAnnaEnemyCharacter)] = "prefabs/enemies/twin-sisters/twin-sister-anna",
        [typeof(TwinSisterBethEnemyCharacter)] = "prefabs/enemies/twin-sisters/twin-sister-beth",
        [typeof(HairFighterEnemyCharacter)] = "prefabs/enemies/hair-fighter",
        [typeof(PinHeadEnemyCharacter)] = "prefabs/enemies/pin-head",
        [typeof(UnderdogManEnemyCharacter)] = "prefabs/enemies/bosses/underdog-man",
        [typeof(DobbermanEnemyCharacter)] = "prefabs/enemies/bosses/underdog-dobberman",
        [typeof(UnderdogSet)] = "prefabs/enemies/bosses/underdog-set",
    };
}
