namespace ChordClash.Game;

public sealed class TruckBossActionCharacterEnum(IActionCharacterEnum inner) : DrivingActionCharacterEnum(inner, inner.RequiresFocus())
{
    public static readonly TruckBossActionCharacterEnum RUNOVER = new(GENERIC_HIT.WithWeight(100));
    public static new readonly TruckBossActionCharacterEnum WALKING = new(ActionCharacterEnum.WALKING);
}
