namespace ChordClash.Playtest;

/// <summary>Enters initials: it steers the cursor to each letter and presses until the letter is taken.</summary>
internal sealed class Signer(string initials) : IPlayer
{
    // The grid moves its cursor again only after it has seen the arrow let go.
    private const int Period = 20;

    public Control Play(World world)
    {
        if (world.Frame % Period != 0)
            return Control.None;

        int taken = world.Scene.Find<InitialsPlaceHolderManager>()!.Initials?.Length ?? 0;
        string wanted = taken < initials.Length ? $"{initials[taken]}" : AlphabetManager.Done;
        var alphabet = world.Scene.Find<AlphabetManager>()!;
        var cells = alphabet.SceneObject.FindAllInChildren<CursorLetterManager>();
        var way = cells.First(cell => cell.Letter == wanted).Position - cells.First(cell => cell.Letter == alphabet.CurrentLetter).Position;
        return way switch
        {
            { X: < 0 } => Control.Left,
            { X: > 0 } => Control.Right,
            { Y: > 0 } => Control.Up,
            { Y: < 0 } => Control.Down,
            _ => Control.Punch,
        };
    }
}
