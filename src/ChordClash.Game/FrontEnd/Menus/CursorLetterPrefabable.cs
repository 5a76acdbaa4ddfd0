namespace ChordClash.Game;

/// <summary>Names the template of one cell of the initials' grid.</summary>
public sealed class CursorLetterPrefabable() : PrefabCharacter(PrefabPath)
{
    public const string PrefabPath = "prefabs/UI/cursor-letter";
}
