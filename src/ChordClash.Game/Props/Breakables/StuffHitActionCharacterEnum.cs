/*
 * Keeps the critical blow of weight 20 that the sliding totem hands to those it meets.
 */
namespace ChordClash.Game;

/// <summary>The blows that props deal.</summary>
public sealed class StuffHitActionCharacterEnum(int state, bool requiresFocus) : ActionCharacterEnum(state, requiresFocus)
{
    public static readonly HitActionCharacter THROWING_HIT =
        new(10000, requiresFocus: true, isCombo: false, weight: 20, HitClassifyEnum.CRITICAL);
}
