/*
 * Names the dog's actions: BITE and SAD are PUNCHING and IDLE themselves, while JUMP_ATTACK is a
 * blow of its own, of weight 4, on JUMPING's state number.
 */
namespace ChordClash.Game;

public sealed class DobbermanEnemyActionCharacterEnum(int state, bool requiresFocus) : EnemyActionCharacterEnum(state, requiresFocus)
{
    public static readonly ActionCharacterEnum BITE = PUNCHING;
    public static readonly ActionCharacterEnum SAD = IDLE;

    public static readonly HitActionCharacter JUMP_ATTACK =
        new(JUMPING.GetState(), requiresFocus: true, isCombo: false, weight: 4, HitClassifyEnum.NORMAL);
}
