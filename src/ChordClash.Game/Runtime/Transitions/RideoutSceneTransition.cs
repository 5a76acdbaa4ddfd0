using static ChordClash.Game.OwnerResourceEnum;

namespace ChordClash.Game;

public sealed class RideoutSceneTransition() : SceneTransitionBase(RideOutStage.SceneName, "bigboss-portrait.filtered", RIDEOUT)
{
    public override Dictionary<Type, string> RelatePrefabsAssociations() => new()
    {
        [typeof(PunkEnemyCharacter)] = "prefabs/enemies/PunkSet",
        [typeof(BaldGuyEnemyCharacter)] = "prefabs/enemies/BaldGuySet",
        [typeof(HairFighterEnemyCharacter)] = "prefabs/enemies/hair-fighter",
        [typeof(PinHeadEnemyCharacter)] = "prefabs/enemies/pin-head",
        [typeof(TwinSisterAnnaEnemyCharacter)] = "prefabs/enemies/twin-sisters/twin-sister-anna",
        [typeof(TwinSisterBethEnemyCharacter)] = "prefabs/enemies/twin-sisters/twin-sister-beth",
        [typeof(BlondieEnemyCharacter)] = "prefabs/enemies/femme-fatale-set",
        [typeof(NinjaEnemyCharacter)] = "prefabs/enemies/ninja-set",
        [typeof(ShourikenProjectile)] = "prefabs/projectiles/shouriken",
    };
}
