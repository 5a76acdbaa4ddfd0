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

    // Both texts always hold twelve digits, so a text that holds the number already is left alone, and nothing is built each pass.
    protected override void OnInterface()
    {
        var (shown, shownBest) = (int.Parse(_scoreText.Text), int.Parse(_hiScoreText.Text));
        int best = Math.Max(shown, shownBest);
        if (PlayerOneCharacter.PlayerOne is not { } hero)
            return;
        int score = hero.GetPersonalID().Score;
        if (score != shown)
            _scoreText.Text = Digits(score);
        if (best != shownBest)
            _hiScoreText.Text = Digits(best);
    }
}
