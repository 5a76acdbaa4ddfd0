/*
 * Recognises combos by the order of the attacks alone: each attack goes on a stack, whose top is
 * compared with the sequence that ends in that attack.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.PlayerOneActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>A stack of attacks, without timing. Each attack answers with the combo that it completes, or with itself.</summary>
public sealed class ComboSet
{
    public Stack<ActionCharacterEnum> CommandStack { get; } = [];

    public ActionCharacterEnum LastMovement { get; private set; } = IDLE;

    public ActionCharacterEnum Punch() => Complete(COMBO_GUITAR_PUNCH, PUNCHING, PUNCHING, PUNCHING);

    public ActionCharacterEnum Kick() => Complete(COMBO_KICK_SOLO, KICKING, PUNCHING, KICKING);

    public ActionCharacterEnum TryFlyingKick() => Complete(COMBO_FLYING_KICK_B, KICKING, KICKING);

    public void Reset()
    {
        CommandStack.Clear();
        LastMovement = IDLE;
    }

    private ActionCharacterEnum Complete(ActionCharacterEnum combo, params ActionCharacterEnum[] newestFirst)
    {
        CommandStack.Push(newestFirst[0]);
        // A stack is read from its top, so the sequence is given newest first, and a stack that is
        // too short does not match. Three punches answer PUNCHING, PUNCHING, COMBO_GUITAR_PUNCH.
        if (!CommandStack.Take(newestFirst.Length).SequenceEqual(newestFirst))
            return LastMovement = newestFirst[0];
        CommandStack.Clear();
        return LastMovement = combo;
    }
}
