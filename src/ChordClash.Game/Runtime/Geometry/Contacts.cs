namespace ChordClash.Game;

/// <summary>Tells what a volume belongs to: the floor, a character, or something else that can be struck.</summary>
public static class Contacts
{
    public const string FloorName = "Floor";
    public const string FloorTag = "floor";

    /// <summary>For rays that look for fighters, and for whatever else can be struck.</summary>
    public const int FightMask = 1 << CharacterBase.FightingLayer;

    /// <summary>The character whose volume it is. He must be the first behaviour on its object.</summary>
    public static ICharacter? Character(this BoxVolume volume)
    {
        var components = volume.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].GetType().Assembly != typeof(Component).Assembly)
                return components[i] as ICharacter;
        }

        return null;
    }
}
