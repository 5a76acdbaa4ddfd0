/*
 * Gives the truck its actions by wrapping ordinary ones: RUNOVER is a generic hit weighted at 100
 * that requires focus, while WALKING passes no focus argument and so keeps what its inner action
 * requires.
 */
namespace ChordClash.Game;

public sealed class TruckBossActionCharacterEnum : DrivingActionCharacterEnum
{
    public static readonly TruckBossActionCharacterEnum RUNOVER = new(GENERIC_HIT, weight: 100, requireFocus: true);
    public static new readonly TruckBossActionCharacterEnum WALKING = new(ActionCharacterEnum.WALKING);

    public TruckBossActionCharacterEnum(int state, bool requiresFocus)
        : base(state, requiresFocus) { }

    public TruckBossActionCharacterEnum(IActionCharacterEnum inner, bool? requireFocus = null)
        : base(inner, requireFocus) { }

    public TruckBossActionCharacterEnum(HitActionCharacter inner, float weight, bool? requireFocus = null)
        : base(inner.WithWeight(weight), requireFocus) { }
}
