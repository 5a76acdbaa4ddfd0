namespace ChordClash.Game;

/// <summary>Something whose animation stops while its arc is held.</summary>
public interface IPausable
{
    void Pause(params object[] args);

    bool IsPaused();

    void Resume(params object[] args);
}
