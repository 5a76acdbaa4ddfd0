namespace ChordClash.Game;

/// <summary>The score and the best score. The best score starts as whatever number its text holds.</summary>
public sealed class TopMenuUI : Component
{
    public const string ScoreName = "txtScoreValue";
    public const string HiScoreName = "txtHIScore";

    private Label _scoreText = null!;
    private Label _hiScoreText = null!;

    public static string Digits(int score) => $"{score:D12}";

    protected override void OnStart()
    {
        _scoreText = SceneObject.GetNamed<Label>(ScoreName);
        _hiScoreText = SceneObject.GetNamed<Label>(HiScoreName);
        if (!SceneObject.FindAllInChildren<CharacterNameUI>().Exists(name => name.Source == SourceEnum.PLAYER1))
            throw new InvalidOperationException("The top menu does not show the player's name.");
    }

    protected override void OnInterface()
    {
        int best = Math.Max(int.Parse(_scoreText.Text), int.Parse(_hiScoreText.Text));
        if (PlayerOneCharacter.PlayerOne is not { } hero)
            return;
        _scoreText.Text = Digits(hero.GetPersonalID().Score);
        _hiScoreText.Text = Digits(best);
    }
}
