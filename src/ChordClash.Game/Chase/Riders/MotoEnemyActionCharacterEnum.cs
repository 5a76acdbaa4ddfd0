/*
 * Gives the riders' actions the lean of DrivingActionCharacterEnum, which
 * MotoEnemyCharacter.ChangeAnimation reads by casting to this type.
 */
namespace ChordClash.Game;

public sealed class MotoEnemyActionCharacterEnum : DrivingActionCharacterEnum
{
    /// <summary>
    /// Takes the constructor with a weight, so the punch is given 5 before it reaches the base
    /// class.
    /// </summary>
    public static readonly MotoEnemyActionCharacterEnum SHOOTING = new(PUNCHING, weight: 5, requireFocus: false);
    public static new readonly MotoEnemyActionCharacterEnum WALKING = new(ActionCharacterEnum.WALKING);

    public MotoEnemyActionCharacterEnum(int state, bool requiresFocus)
        : base(state, requiresFocus) { }

    public MotoEnemyActionCharacterEnum(IActionCharacterEnum inner, bool? requireFocus = null)
        : base(inner, requireFocus) { }

    public MotoEnemyActionCharacterEnum(HitActionCharacter inner, float weight, bool? requireFocus = null)
        : base(inner.WithWeight(weight), requireFocus) { }
}
