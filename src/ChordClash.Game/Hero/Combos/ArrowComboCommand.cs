namespace ChordClash.Game;

/// <summary>A step in a direction, as part of a combo.</summary>
public sealed class ArrowComboCommand(SenseEnum sense, ActionCharacterEnum characterStatus) : IComboCommand
{
    public SenseEnum Sense { get; set; } = sense;

    public ActionCharacterEnum CharacterStatus { get; set; } = characterStatus;

    public DateTime CreationTime { get; } = Platform.Current.Now;
}
