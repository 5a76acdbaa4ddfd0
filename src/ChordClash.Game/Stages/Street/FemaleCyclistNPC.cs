/*
 * Holds the prefab path that SuburbStage instantiates; the ride is inherited.
 */
namespace ChordClash.Game;

public sealed class FemaleCyclistNPC : CyclistBehaviour
{
    public const string PrefabPath = "prefabs/npc/streets/cyclist-female";
}
