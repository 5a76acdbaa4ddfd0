using static ChordClash.Game.OwnerResourceEnum;

namespace ChordClash.Game;

public sealed class SuburbianSceneTransition() : SceneTransitionBase(SuburbStage.SceneName, "ted-portrait.filtered", SUBURB)
{
    public override Dictionary<Type, string> RelatePrefabsAssociations() => new()
    {
        [typeof(PunkEnemyCharacter)] = "prefabs/enemies/PunkSet",
        [typeof(BaldGuyEnemyCharacter)] = "prefabs/enemies/BaldGuySet",
        [typeof(HeadSetManEnemyCharacter)] = "prefabs/enemies/HeadSetManSet",
        [typeof(TedBossEnemyCharacter)] = "prefabs/enemies/bosses/TedMechanicBossSet",
        [typeof(MaleCyclistNPC)] = MaleCyclistNPC.PrefabPath,
        [typeof(FemaleCyclistNPC)] = FemaleCyclistNPC.PrefabPath,
    };
}
