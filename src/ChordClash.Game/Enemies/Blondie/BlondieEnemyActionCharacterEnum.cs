/*
 * Gives PUNCHING a second name, PUNCH_COMBO; both are the same object.
 */
namespace ChordClash.Game;

public sealed class BlondieEnemyActionCharacterEnum(int state, bool requiresFocus) : EnemyActionCharacterEnum(state, requiresFocus)
{
    public static readonly ActionCharacterEnum PUNCH_COMBO = PUNCHING;
}
