/*
 * Picks four entries out of the shared table, so their paths are kept in one place.
 */
namespace ChordClash.Game;

/// <summary>The few shared templates that the tutorial needs.</summary>
public sealed class TutorialPrefabAssociation : IPrefabAssociation
{
    public Dictionary<Type, string> Relate()
    {
        Type[] needed = [typeof(Hit), typeof(RotatingGuitarProjectile), typeof(SlashExplosion), typeof(SlideExplosion)];
        var shared = new SharePrefabAssociation().Relate();
        // Throws KeyNotFoundException if a needed type is missing from the shared table.
        return needed.ToDictionary(type => type, type => shared[type]);
    }
}
