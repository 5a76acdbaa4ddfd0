namespace ChordClash.Game;

/// <summary>The base of every enemy kind's action table, with the two actions that all kinds share.</summary>
public class EnemyActionCharacterEnum(int state, bool requiresFocus) : ActionCharacterEnum(state, requiresFocus)
{
    public static readonly HitActionCharacter FLYING_KICK =
        new(11, requiresFocus: true, isCombo: false, weight: 24, HitClassifyEnum.CRITICAL);

    public static readonly HitActionCharacter BEEN_THROWN =
        new(12, requiresFocus: true, isCombo: false, weight: 20, HitClassifyEnum.THROWED_RESULT);
}
