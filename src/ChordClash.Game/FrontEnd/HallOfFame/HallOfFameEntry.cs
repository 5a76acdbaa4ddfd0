namespace ChordClash.Game.Text;

/// <summary>One line of the hall-of-fame screen. Its texts are written once, in its first frame.</summary>
public sealed class HallOfFameEntry : Component, IPrefabable
{
    public const string PrefabPath = "prefabs/label/hall-of-fame-entry";

    private bool _hasShown;

    public string PlayerName { get; set; } = "";

    public int Score { get; set; }

    public string GetPrefabPath() => PrefabPath;

    protected override void OnFrame()
    {
        if (_hasShown)
            return;

        SceneObject.GetNamed<Label>("hall-of-fame-text").Text = PlayerName;
        SceneObject.GetNamed<Label>("hall-of-fame-value").Text = $"{Score:D10}";
        _hasShown = true;
    }
}
