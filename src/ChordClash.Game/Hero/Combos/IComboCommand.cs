namespace ChordClash.Game;

/// <summary>A command as the combo engine sees it. Two are of one kind when they are of one class.</summary>
public interface IComboCommand
{
    ActionCharacterEnum CharacterStatus { get; set; }

    DateTime CreationTime { get; }
}

public sealed class HitActionCharacterComboCommand(ActionCharacterEnum action) : IComboCommand
{
    public ActionCharacterEnum Action { get; set; } = action;

    public ActionCharacterEnum CharacterStatus { get => Action; set => Action = value; }

    public DateTime CreationTime { get; } = Platform.Current.Now;
}

public sealed class ArrowComboCommand(SenseEnum sense, ActionCharacterEnum characterStatus) : IComboCommand
{
    public SenseEnum Sense { get; set; } = sense;

    public ActionCharacterEnum CharacterStatus { get; set; } = characterStatus;

    public DateTime CreationTime { get; } = Platform.Current.Now;
}
