namespace ChordClash.Game;

/// <summary>The score and the best score. The best score starts as whatever number its text holds.</summary>
public sealed class TopMenuUI : Component
{
    private Label _scoreText = null!;
    private Label _hiScoreText = null!;

    public static string Digits(int score) => $"{score:D12}";

    protected override void OnStart()
    {
        var labels = SceneObject.FindAllInChildren<Label>();
        _scoreText = labels.First(label => label.SceneObject.Name == "txtScoreValue");
        _hiScoreText = labels.First(label => label.SceneObject.Name == "txtHIScore");
        if (!SceneObject.FindAllInChildren<CharacterNameUI>().Exists(name => name.Source == SourceEnum.PLAYER1))
            throw new InvalidOperationException("The top menu does not show the player's name.");
    }

    protected override void OnInterface()
    {
        if (PlayerOneCharacter.PlayerOne is not { } hero)
            return;
        int shown = int.Parse(_scoreText.Text), score = hero.GetPersonalID().Score;
        if (shown > int.Parse(_hiScoreText.Text))
            _hiScoreText.Text = Digits(shown);
        if (score != shown)
            _scoreText.Text = Digits(score);
    }
}
