/*
 * Converts two screen points to world points in the constructor and builds both strips from them.
 * Later camera movement does not alter the strips, so a moved camera needs a new instance.
 */
namespace ChordClash.Game;

/// <summary>The strips on either side of what a camera sees now.</summary>
public class BlindRangeInfo : IBlindRangeInfo
{
    public BlindRangeInfo(ICamera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var left = camera.ConvertPositionToWorldCoordinates(new Vector3(0, camera.Y, camera.Y));
        var right = camera.ConvertPositionToWorldCoordinates(new Vector3(camera.Width, camera.Height, camera.Height));
        // Both strips end at half the right point's Z: if that is 8, they end at 4.
        Left = new BlindRange { Beginning = left with { Y = left.Y - right.Y }, Ending = new Vector3(left.X, 0, right.Z / 2) };
        Right = new BlindRange { Beginning = new Vector3(right.X, 0, 0), Ending = new Vector3(right.X, 0, right.Z / 2) };
    }

    public virtual BlindRange Left { get; }

    public virtual BlindRange Right { get; }

    /// <summary>
    /// Changes the given strip itself, so every holder of that BlindRange sees the shift, and
    /// repeated calls add up.
    /// </summary>
    public void PushBeginning(BlindRange blindRange, Vector3 increasement) => blindRange.Beginning += increasement;

    public void PushEnding(BlindRange blindRange, Vector3 increasement) => blindRange.Ending += increasement;
}
