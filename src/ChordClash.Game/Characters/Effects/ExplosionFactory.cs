/*
 * Chooses an explosion prefab by the width, in world units, of the thing that blows up. The arms
 * are tried in order and the limits are exclusive: 19.9 gives the little one, 20 the medium one
 * and 50 the big one.
 */
namespace ChordClash.Game;

public static class ExplosionFactory
{
    /// <summary>An explosion that suits the width of what blows up.</summary>
    public static IExplosion GetExplosion(ISomething source) => (source ?? throw new ArgumentNullException(nameof(source))).GetWidth() switch
    {
        < 20 => new LittleExplosion(),
        < 50 => new MediumExplosion(),
        _ => new BigExplosion(),
    };
}

public interface IExplosion : IPrefabable;

public sealed class LittleExplosion() : PrefabCharacter("prefabs/fx/explosion/little-explosion"), IExplosion;

public sealed class MediumExplosion() : PrefabCharacter("prefabs/fx/explosion/medium-explosion"), IExplosion;

public sealed class BigExplosion() : PrefabCharacter("prefabs/fx/explosion/big-explosion"), IExplosion;
