namespace ChordClash.Content;

/// <summary>Everything that lies over a stage: the head-up display, the pause and game-over overlays, and the on-screen pad.</summary>
internal static class StageDisplay
{
    // Over a stage's own signs and its title card.
    private const int Order = 10;
    private const float GameOverFadeSeconds = 1.2f;

    /// <param name="music">The object with the stage's music source and its speaker.</param>
    public static SceneObject Build(SceneObject music) => Ui.Canvas("display", Order)
        .With(new PrizeManager { SceneManagerReference = music, ExtraLifeAudioClip = Art.Sound("extra-life") })
        .WithChildren(
            Platform.Current.IsTouchDevice ? PauseOverlays.ForTouch() : PauseOverlays.ForKeys(),
            GameOver(music.GetInChildren<AudioSource>()),
            Hud.Build(),
            TouchPad.Build());

    private static SceneObject GameOver(AudioSource music)
    {
        var overlay = Ui.Group(
            "game-over",
            Ui.Veil("veil", Inks.Veil),
            Ui.Picture("lettering", Art.Sheet("interface/game-over")["game-over"], 320, 160),
            Ui.CentredText("prompt", "PRESS PUNCH, KICK OR JUMP", 318, tint: Inks.Gold));
        overlay.FindAllInChildren<Widget>().ForEach(widget => widget.Enabled = false);

        // It is switched on at the fatal blow, so it comes up slowly enough to see the hero fall.
        var (prompt, panel) = (overlay.GetInChildren<Label>(), new Panel { Alpha = 0 });
        return overlay.With(
            new GameOverPresenter { AudioSource = music },
            panel,
            Art.Posing((_, _) => panel.Alpha = prompt.Enabled ? Math.Min(1, panel.Alpha + Time.Delta / GameOverFadeSeconds) : 0));
    }
}
