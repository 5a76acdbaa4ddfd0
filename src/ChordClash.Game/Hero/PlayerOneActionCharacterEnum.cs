/*
 * Lists the hero's moves as shared static instances, each with its state number, weight and
 * classification. Combo builds the ordinary ones, and ReaperCombo builds those that borrow the
 * number of another move. Code that has only the number must therefore also know which mode he is
 * in.
 */
using static ChordClash.Game.HitClassifyEnum;

namespace ChordClash.Game;

/// <summary>The hero's own moves. The reaper's share their numbers with ordinary ones: "reaperMode" tells them apart.</summary>
public class PlayerOneActionCharacterEnum(int state, bool requiresFocus) : ActionCharacterEnum(state, requiresFocus)
{
    public static readonly HitActionCharacter COMBO_KICK_SOLO = Combo(10, weight: 30, NORMAL);
    public static readonly HitActionCharacter COMBO_FLYING_KICK_A = Combo(11, weight: 20, CRITICAL);
    public static readonly HitActionCharacter COMBO_FLYING_KICK_B = Combo(12, weight: 20, CRITICAL);
    public static readonly HitActionCharacter COMBO_GUITAR_THROWING = Combo(14, weight: 3, NORMAL);
    public static readonly HitActionCharacter COMBO_GUITAR_THROWING_AIR = Combo(15, weight: 2.5f, NORMAL);

    /// <summary>
    /// Not marked as a combo, and of a class of its own, so it is built without the helper.
    /// </summary>
    public static readonly HitActionCharacter THROWING =
        new NoFreezableHitActionCharacter(16, requiresFocus: true, isCombo: false, weight: 50, THROWED_RESULT);

    public static readonly HitActionCharacter COMBO_GUITAR_PUNCH = Combo(17, weight: 10, NORMAL);

    public static readonly PlayerOneActionCharacterEnum TRANSFORM_TO_REAPER = new(999000, requiresFocus: true);
    /// <summary>
    /// The same instance as JUMPING, not a copy.
    /// </summary>
    public static readonly ActionCharacterEnum JUMP_ATTACK = JUMPING;
    public static readonly HitActionCharacter CYPHER_COMBO = ReaperCombo(KICKING, weight: 15);
    public static readonly HitActionCharacter PUNCH_COMBO = ReaperCombo(PUNCHING, weight: 10);
    /// <summary>
    /// Static fields are set in the order in which they are written, so COMBO_GUITAR_THROWING must
    /// stay above this line, or it would still be null here.
    /// </summary>
    public static readonly HitActionCharacter SLIDE_COMBO = ReaperCombo(COMBO_GUITAR_THROWING, weight: 25);

    private static HitActionCharacter Combo(int state, float weight, HitClassifyEnum classification) =>
        new(state, requiresFocus: true, isCombo: true, weight, classification);

    /// <summary>
    /// Only the number is taken from the ordinary move; weight and classification are given anew.
    /// SLIDE_COMBO thus has state 14 but weighs 25, not 3.
    /// </summary>
    private static HitActionCharacter ReaperCombo(ActionCharacterEnum ordinary, float weight) =>
        new(ordinary.GetState(), requiresFocus: true, isCombo: true, weight, NORMAL, relyOnAnyState: true);
}
