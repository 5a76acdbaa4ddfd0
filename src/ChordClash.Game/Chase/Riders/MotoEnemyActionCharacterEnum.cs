namespace ChordClash.Game;

public sealed class MotoEnemyActionCharacterEnum(IActionCharacterEnum inner) : DrivingActionCharacterEnum(inner, requiresFocus: false)
{
    public static readonly MotoEnemyActionCharacterEnum SHOOTING = new(PUNCHING.WithWeight(5));
    public static new readonly MotoEnemyActionCharacterEnum WALKING = new(ActionCharacterEnum.WALKING);
}
