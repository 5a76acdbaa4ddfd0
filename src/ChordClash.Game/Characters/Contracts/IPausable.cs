namespace ChordClash.Game;

public interface IPausable
{
    void Pause();

    bool IsPaused();

    void Resume();
}
