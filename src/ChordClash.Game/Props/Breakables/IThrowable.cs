namespace ChordClash.Game;

/// <summary>A prop that the hero can pick up and throw.</summary>
public interface IThrowable
{
    bool CanBeThrowed { get; }

    void InvokeThrow(SenseEnum sense);
}
