/*
 * Describes the change to the ride-out stage: the base class gets the scene name, portrait and
 * RIDEOUT owner, and BeginLoading registers the templates listed here.
 */
using static ChordClash.Game.OwnerResourceEnum;

namespace ChordClash.Game;

public sealed class RideoutSceneTransition() : SceneTransitionBase(RideOutStage.SceneName, "bigboss-portrait.filtered", RIDEOUT)
{
    /// <summary>
    /// ShourikenProjectile is in the shared table too; here it is registered under RIDEOUT, the
    /// owner that ClearResources passes to UnloadAll.
    /// </summary>
    public override Dictionary<Type, string> RelatePrefabsAssociations() => new()
    {
        [typeof(PunkEnemyCharacter)] = PunkEnemyCharacter.PrefabPath,
        [typeof(BaldGuyEnemyCharacter)] = BaldGuyEnemyCharacter.PrefabPath,
        [typeof(HairFighterEnemyCharacter)] = HairFighterEnemyCharacter.PrefabPath,
        [typeof(PinHeadEnemyCharacter)] = PinHeadEnemyCharacter.PrefabPath,
        [typeof(TwinSisterAnnaEnemyCharacter)] = TwinSisterAnnaEnemyCharacter.PrefabPath,
        [typeof(TwinSisterBethEnemyCharacter)] = TwinSisterBethEnemyCharacter.PrefabPath,
        [typeof(BlondieEnemyCharacter)] = BlondieEnemyCharacter.PrefabPath,
        [typeof(NinjaEnemyCharacter)] = NinjaEnemyCharacter.PrefabPath,
        [typeof(ShourikenProjectile)] = ShourikenProjectile.PrefabPath,
    };
}
