/*
 * Describes the change to the suburb stage: the base class gets the scene name, portrait and
 * SUBURB owner, and BeginLoading registers the enemies, boss and cyclists listed here under that
 * owner.
 */
using static ChordClash.Game.OwnerResourceEnum;

namespace ChordClash.Game;

public sealed class SuburbianSceneTransition() : SceneTransitionBase(SuburbStage.SceneName, "ted-portrait.filtered", SUBURB)
{
    public override Dictionary<Type, string> RelatePrefabsAssociations() => new()
    {
        [typeof(PunkEnemyCharacter)] = PunkEnemyCharacter.PrefabPath,
        [typeof(BaldGuyEnemyCharacter)] = BaldGuyEnemyCharacter.PrefabPath,
        [typeof(HeadSetManEnemyCharacter)] = HeadSetManEnemyCharacter.PrefabPath,
        [typeof(TedBossEnemyCharacter)] = TedBossEnemyCharacter.PrefabPath,
        [typeof(MaleCyclistNPC)] = MaleCyclistNPC.PrefabPath,
        [typeof(FemaleCyclistNPC)] = FemaleCyclistNPC.PrefabPath,
    };
}
