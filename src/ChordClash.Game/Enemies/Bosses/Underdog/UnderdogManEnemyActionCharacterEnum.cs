/*
 * Adds the dog taunt, a normal hit of weight 0.1 that shares KICKING's state number.
 */
namespace ChordClash.Game;

public sealed class UnderdogManEnemyActionCharacterEnum(int state, bool requiresFocus) : EnemyActionCharacterEnum(state, requiresFocus)
{
    public static readonly HitActionCharacter DOG_TAUNT =
        new(KICKING.GetState(), requiresFocus: true, isCombo: false, weight: 0.1f, HitClassifyEnum.NORMAL);
}
