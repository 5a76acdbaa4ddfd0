namespace ChordClash.Game;

/// <summary>Whether the game is paused. It sets the time scale to match.</summary>
public sealed class PauseState
{
    public bool IsPaused { get; private set; }

    public void Pause() => (Time.Scale, IsPaused) = (0, true);

    public void Resume() => (Time.Scale, IsPaused) = (1, false);
}
