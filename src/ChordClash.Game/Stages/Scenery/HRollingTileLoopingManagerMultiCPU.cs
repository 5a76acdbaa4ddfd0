namespace ChordClash.Game;

/// <summary>A conveyor whose speed allows for the processor.</summary>
public sealed class HRollingTileLoopingManagerMultiCPU : HRollingTileLoopingManager
{
    protected override void OnCreate()
    {
        Speed = CPUDecorator.ApplyX(Speed);
        base.OnCreate();
    }
}
