namespace ChordClash.Game;

/// <summary>A command as the combo engine sees it. Two are of one kind when they are of one class.</summary>
public interface IComboCommand
{
    ActionCharacterEnum CharacterStatus { get; set; }

    DateTime CreationTime { get; }
}
