namespace ChordClash.Game;

/// <summary>A punch or a kick, as part of a combo.</summary>
public sealed class HitActionCharacterComboCommand(ActionCharacterEnum action) : IComboCommand
{
    public ActionCharacterEnum Action { get; set; } = action;

    public ActionCharacterEnum CharacterStatus { get => Action; set => Action = value; }

    public DateTime CreationTime { get; } = Platform.Current.Now;
}
