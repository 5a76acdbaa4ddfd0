/*
 * Defines the hammer blow, a critical hit of weight 50.
 */
namespace ChordClash.Game;

public sealed class MaintenanceGuyActionCharacterEnum(int state, bool requiresFocus) : EnemyActionCharacterEnum(state, requiresFocus)
{
    /// <summary>
    /// Shares PUNCHING's state number but is a separate object, so comparisons with PUNCHING do not
    /// match it.
    /// </summary>
    public static readonly HitActionCharacter HAMMER_PUNCH =
        new(PUNCHING.GetState(), requiresFocus: true, isCombo: false, weight: 50, HitClassifyEnum.CRITICAL);
}
