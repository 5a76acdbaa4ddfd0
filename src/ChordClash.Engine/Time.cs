namespace ChordClash.Engine;

public static class Time
{
    /// <summary>The seconds that this frame stands for: 1/60, or 0 while the time scale is 0.</summary>
    public static float Delta => World.Current.FrameTime;

    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }
}
