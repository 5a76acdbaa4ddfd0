namespace ChordClash.Game;

/// <summary>A layer that moves against each forward step of the camera. A negative speed makes it seem far away.</summary>
public sealed class ParalaxCameraManager : Component
{
    /// <summary>0 counts as 1.</summary>
    public float Speed { get; set; }

    /// <summary>The scene's main camera, unless another is given.</summary>
    public SceneObject? CameraHolder { get; set; }

    protected override void OnCreate()
    {
        if (Speed == 0)
            Speed = 1;
        CameraHolder ??= Scene.Current.Roots.First(root => root.Tag == CameraManager.Tag);

        // The layers of an area that is still switched off must wait where they are.
        CameraHolder.Get<CameraManager>().FollowingPlayerEvent += (_, e) =>
        {
            if (IsRunning)
                SceneObject.Translate(-e.DeltaX * Speed, 0, 0);
        };
    }
}
