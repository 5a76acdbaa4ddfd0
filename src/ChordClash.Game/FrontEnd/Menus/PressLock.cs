namespace ChordClash.Game;

/// <summary>Lets a press through every two seconds, since an on-screen button presses in every frame that it is held.</summary>
public sealed class PressLock
{
    private const float LockTime = 2;

    private readonly DeltaTimeManager _sinceLastPress = new();

    public bool Accepts()
    {
        if (_sinceLastPress.SpentTime < LockTime)
            return false;

        _sinceLastPress.Reset();
        return true;
    }

    public void Scan(float deltaTime) => _sinceLastPress.Scan(deltaTime);
}
