/*
 * Names the male cyclist's prefab for SuburbStage; CyclistBehaviour moves him.
 */
namespace ChordClash.Game;

public sealed class MaleCyclistNPC : CyclistBehaviour
{
    public const string PrefabPath = "prefabs/npc/streets/cyclist-male";
}
