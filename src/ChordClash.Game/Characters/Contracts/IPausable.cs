namespace ChordClash.Game;

public interface IPausable
{
    void Pause(params object[] args);

    bool IsPaused();

    void Resume(params object[] args);
}
