/*
 * Adds the caller's step to one scale shared by the listed objects, which starts at MinimumScale,
 * until that scale reaches MaximumScale.
 */
namespace ChordClash.Game;

/// <summary>Grows a set of objects, one step for each scan.</summary>
public sealed class SpriteScalerManager : Component
{
    private float _lastScale;

    public SceneObject[]? RescaleObjectList { get; init; }

    public bool FixedX { get; init; }

    public float MinimumScale { get; init; }

    public float MaximumScale { get; init; }

    public bool IsFinished => _lastScale >= MaximumScale;

    /// <summary>False when nothing grew.</summary>
    public bool Scan(float scaleStep)
    {
        if (MaximumScale < scaleStep || RescaleObjectList is null || IsFinished)
            return false;
        // The last step may pass the maximum: from 1 towards 2 by steps of 0.3 the scale ends near
        // 2.2, and only then is IsFinished true.
        _lastScale += scaleStep;
        foreach (var rescaled in RescaleObjectList)
            rescaled.Scale = new Vector3(FixedX ? 1 : _lastScale, _lastScale, _lastScale);
        return true;
    }

    protected override void OnCreate() => _lastScale = MinimumScale;
}
