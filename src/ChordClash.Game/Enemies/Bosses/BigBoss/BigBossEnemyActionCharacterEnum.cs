/*
 * Defines a critical jump attack of weight 15 on JUMPING's state number, and PUNCH_COMBO as
 * another name for PUNCHING.
 */
namespace ChordClash.Game;

public sealed class BigBossEnemyActionCharacterEnum(int state, bool requiresFocus) : EnemyActionCharacterEnum(state, requiresFocus)
{
    public static readonly HitActionCharacter JUMP_ATTACK =
        new(JUMPING.GetState(), requiresFocus: true, isCombo: false, weight: 15, HitClassifyEnum.CRITICAL);

    public static readonly ActionCharacterEnum PUNCH_COMBO = PUNCHING;
}
