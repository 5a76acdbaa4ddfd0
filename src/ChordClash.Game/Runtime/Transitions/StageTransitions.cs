/*
 * Describes the five changes that lead to a stage. Each class hands its scene name, portrait and
 * owner to SceneTransitionBase and overrides the table of templates that the stage needs.
 * BeginLoading registers that table under the owner and keeps the pictures of its paths along with
 * the shared ones; ClearResources later unloads by the same owner.
 */
using static ChordClash.Game.OwnerResourceEnum;

namespace ChordClash.Game;

/// <summary>
/// The owner must not be SHARED, or ClearResources would return without unloading anything.
/// </summary>
public sealed class SuburbianSceneTransition() : SceneTransitionBase(SuburbStage.SceneName, "ted-portrait.filtered", SUBURB)
{
    /// <summary>
    /// Builds a new dictionary on each call, so changing a returned one does not alter the next.
    /// </summary>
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

public sealed class StationSceneTransition() : SceneTransitionBase(StationStage.SceneName, "rodod-portrait.filtered", STATION)
{
    /// <summary>
    /// The punk and the bald guy have the same paths as in the suburb, but are listed again because
    /// each table is registered under its own owner.
    /// </summary>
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

public sealed class TrainSceneTransition() : SceneTransitionBase(TrainStage.SceneName, "underdog-portrait.filtered", TRAIN)
{
    /// <summary>
    /// The man, the dog and the set are three templates, each asked for by its own type, so none of
    /// the entries stands in for another.
    /// </summary>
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

/// <summary>
/// GetResourcePath puts the folder before the portrait name, which gives
/// images/records/truck-portrait.filtered.
/// </summary>
public sealed class ChaseSceneTransition() : SceneTransitionBase(ChaseStage.SceneName, "truck-portrait.filtered", CHASE)
{
    /// <summary>
    /// The shouriken is also in the shared table; this entry registers it under CHASE.
    /// </summary>
    public override Dictionary<Type, string> RelatePrefabsAssociations() => new()
    {
        [typeof(MotoEnemyCharacter)] = "prefabs/enemies/ninja-moto-set",
        [typeof(PlayerMotoCharacter)] = "prefabs/player/player1-moto-set",
        [typeof(ChevetteCar)] = "prefabs/scenario/vehicles/chevette",
        [typeof(TruckBossCharacter)] = "prefabs/enemies/bosses/truck",
        [typeof(ShourikenProjectile)] = "prefabs/projectiles/shouriken",
    };
}

/// <summary>
/// Shares its portrait name with EndingSceneTransition, so renaming that image affects both.
/// </summary>
public sealed class RideoutSceneTransition() : SceneTransitionBase(RideOutStage.SceneName, "bigboss-portrait.filtered", RIDEOUT)
{
    /// <summary>
    /// Brings back enemies from the suburb, station and train tables; a changed path for one of
    /// them has to be changed in each table that lists it.
    /// </summary>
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
