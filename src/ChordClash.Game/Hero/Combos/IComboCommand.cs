namespace ChordClash.Game;

/// <summary>A command as the combo engine sees it. Two are of one kind when they are of one class.</summary>
public interface IComboCommand
{
    ActionCharacterEnum CharacterStatus { get; }
}

public sealed record HitActionCharacterComboCommand(ActionCharacterEnum Action) : IComboCommand
{
    public ActionCharacterEnum CharacterStatus => Action;
}

public sealed record ArrowComboCommand(SenseEnum Sense, ActionCharacterEnum CharacterStatus) : IComboCommand;
