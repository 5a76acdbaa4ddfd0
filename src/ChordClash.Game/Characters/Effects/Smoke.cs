/*
 * Ties the smoke effect to its prefab path through PrefabCharacter.
 */
namespace ChordClash.Game;

public sealed class Smoke() : PrefabCharacter("prefabs/fx/smoke");
