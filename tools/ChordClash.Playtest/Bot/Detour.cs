/*
 * Passes the wanted keys through until more than 90 calls in a row have left the hero within 8
 * units of the anchor, then gives the next 30 calls to one of the Ways, taken in turn.
 */
namespace ChordClash.Playtest;

/// <summary>Notices when walking gets the hero nowhere, and tries another way for a while.</summary>
internal sealed class Detour
{
    private const int Patience = 90;
    private const int Length = 30;
    private const float Progress = 8;

    private static readonly Control[] Ways =
        [Control.Down, Control.Up, Control.Kick, Control.Up, Control.Down, Control.Down, Control.Jump | Control.Right];

    private Vector3 _anchor;
    private int _stepsStuck;
    private int _stepsLeft;
    private int _tries;

    public Control Around(PlayerOneCharacter hero, Control wanted)
    {
        // The count of tries has already risen when a detour begins, so the first one is Up, the
        // second entry.
        if (_stepsLeft-- > 0)
            return Ways[_tries % Ways.Length];
        if (wanted == Control.None || Vector3.Distance(hero.Position, _anchor) > Progress)
            (_anchor, _stepsStuck) = (hero.Position, 0);
        else if (++_stepsStuck > Patience)
            (_stepsStuck, _stepsLeft, _tries) = (0, Length, _tries + 1);
        return wanted;
    }
}
