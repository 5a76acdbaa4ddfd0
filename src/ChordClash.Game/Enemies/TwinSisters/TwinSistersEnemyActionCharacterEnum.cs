/*
 * Defines a light punch on KICKING's state number, so code that goes by the state treats the two
 * alike, while its weight of 2 is its own.
 */
namespace ChordClash.Game;

public sealed class TwinSistersEnemyActionCharacterEnum(int state, bool requiresFocus) : EnemyActionCharacterEnum(state, requiresFocus)
{
    public static readonly HitActionCharacter LITTLE_PUNCH =
        new(KICKING.GetState(), requiresFocus: true, isCombo: false, weight: 2, HitClassifyEnum.NORMAL);
}
