/*
 * Describes the change to the station stage: the base class gets the scene name, portrait and
 * STATION owner, and BeginLoading registers the templates listed here.
 */
using static ChordClash.Game.OwnerResourceEnum;

namespace ChordClash.Game;

public sealed class StationSceneTransition() : SceneTransitionBase(StationStage.SceneName, "rodod-portrait.filtered", STATION)
{
    /// <summary>
    /// Each path is read from the character's own class, so moving a resource needs no change here.
    /// </summary>
    public override Dictionary<Type, string> RelatePrefabsAssociations() => new()
    {
        [typeof(PunkEnemyCharacter)] = PunkEnemyCharacter.PrefabPath,
        [typeof(BaldGuyEnemyCharacter)] = BaldGuyEnemyCharacter.PrefabPath,
        [typeof(HairFighterEnemyCharacter)] = HairFighterEnemyCharacter.PrefabPath,
        [typeof(JanitorEnemyCharacter)] = JanitorEnemyCharacter.PrefabPath,
        [typeof(MaintenanceGuyEnemyCharacter)] = MaintenanceGuyEnemyCharacter.PrefabPath,
        [typeof(PinHeadEnemyCharacter)] = PinHeadEnemyCharacter.PrefabPath,
        [typeof(RododEnemyCharacter)] = RododEnemyCharacter.PrefabPath,
    };
}
