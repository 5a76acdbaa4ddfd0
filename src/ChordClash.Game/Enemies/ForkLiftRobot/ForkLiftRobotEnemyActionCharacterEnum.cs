/*
 * Gives the punch combo KICKING's state number and no need of focus, so a step may interrupt it.
 */
namespace ChordClash.Game;

public sealed class ForkLiftRobotEnemyActionCharacterEnum(int state, bool requiresFocus) : EnemyActionCharacterEnum(state, requiresFocus)
{
    public static readonly HitActionCharacter PUNCH_COMBO =
        new(KICKING.GetState(), requiresFocus: false, isCombo: false, weight: 5, HitClassifyEnum.NORMAL);
}
