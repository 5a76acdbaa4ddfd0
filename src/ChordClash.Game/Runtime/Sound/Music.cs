/*
 * A Sound that is looked up among the tracks instead of the effects.
 */
namespace ChordClash.Game;

public sealed class Music(string name) : Sound(name)
{
    public override string GetResourcePath() => PathIn("sound/tracks/");
}
