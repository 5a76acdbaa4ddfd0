/*
 * Defines a critical super punch of weight 50 on KICKING's state number, and hides the inherited
 * DEFENSE with a NoneActionCharacter.
 */
namespace ChordClash.Game;

public sealed class RododEnemyActionCharacterEnum(int state, bool requiresFocus) : EnemyActionCharacterEnum(state, requiresFocus)
{
    public static readonly HitActionCharacter SUPER_PUNCH =
        new(KICKING.GetState(), requiresFocus: true, isCombo: false, weight: 50, HitClassifyEnum.CRITICAL);

    public static new readonly NoneActionCharacter DEFENSE = new();
}
