namespace ChordClash.Game;

/// <summary>Something that knows whether the player can see it.</summary>
public interface IObservableObject : ISomething
{
    bool IsInCameraSight();
}
