namespace ChordClash.Game;

public sealed class TwinSistersEnemyActionCharacterEnum(int state, bool requiresFocus) : EnemyActionCharacterEnum(state, requiresFocus)
{
    public static readonly HitActionCharacter LITTLE_PUNCH = new(KICKING.GetState(), true, false, 2, HitClassifyEnum.NORMAL);
}
