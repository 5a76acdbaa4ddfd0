/*
 * Names two common moves for the ninja; both are the same objects, so comparisons still hold.
 */
namespace ChordClash.Game;

public sealed class NinjaEnemyActionCharacterEnum(int state, bool requiresFocus) : EnemyActionCharacterEnum(state, requiresFocus)
{
    public static readonly ActionCharacterEnum PUNCH_COMBO = PUNCHING;
    public static readonly ActionCharacterEnum THROW_SHOURIKEN = GENERIC_HIT;
}
