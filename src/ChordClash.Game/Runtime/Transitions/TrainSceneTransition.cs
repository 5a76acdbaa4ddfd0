/*
 * Describes the change to the train stage: the base class gets the scene name, portrait and TRAIN
 * owner, and BeginLoading registers the templates listed here.
 */
using static ChordClash.Game.OwnerResourceEnum;

namespace ChordClash.Game;

public sealed class TrainSceneTransition() : SceneTransitionBase(TrainStage.SceneName, "underdog-portrait.filtered", TRAIN)
{
    /// <summary>
    /// An enemy type missing here and from the shared table would not be registered by this
    /// transition.
    /// </summary>
    public override Dictionary<Type, string> RelatePrefabsAssociations() => new()
    {
        [typeof(TwinSisterAnnaEnemyCharacter)] = TwinSisterAnnaEnemyCharacter.PrefabPath,
        [typeof(TwinSisterBethEnemyCharacter)] = TwinSisterBethEnemyCharacter.PrefabPath,
        [typeof(HairFighterEnemyCharacter)] = HairFighterEnemyCharacter.PrefabPath,
        [typeof(PinHeadEnemyCharacter)] = PinHeadEnemyCharacter.PrefabPath,
        [typeof(UnderdogManEnemyCharacter)] = UnderdogManEnemyCharacter.PrefabPath,
        [typeof(DobbermanEnemyCharacter)] = DobbermanEnemyCharacter.PrefabPath,
        [typeof(UnderdogSet)] = UnderdogSet.PrefabPath,
    };
}
