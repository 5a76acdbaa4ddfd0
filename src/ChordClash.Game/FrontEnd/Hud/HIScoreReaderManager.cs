namespace ChordClash.Game;

/// <summary>Writes the hall of fame's best score into its object's text.</summary>
public sealed class HIScoreReaderManager : Component
{
    protected override void OnStart() => SceneObject.Get<Label>().Text = TopMenuUI.Digits(GlobalContext.GetHIScore());
}
