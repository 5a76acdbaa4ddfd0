/*
 * Adds up the time for which the mask of pressed buttons stays the same; a change of mask starts
 * again from 0.
 */
namespace ChordClash.Game;

/// <summary>Times how long the same buttons have been held.</summary>
public sealed class HoldDownManager
{
    public int LastInputState { get; set; }

    public float SpentTime { get; set; }

    public void Scan(float deltaTime, InputAssetState inputAssetState)
    {
        int state = inputAssetState.GetCurretInputState();
        // A mask of 0 is timed as well.
        SpentTime = state == LastInputState ? SpentTime + deltaTime : 0;
        LastInputState = state;
    }

    public void Reset() => (LastInputState, SpentTime) = (0, 0);

    public override string ToString() => $"Hold down manager: {LastInputState}";
}
