namespace ChordClash.Game;

/// <summary>A blinker that starts visible.</summary>
public sealed class BlinkWhenDemandedImpl : BlinkWhenDemandedBase
{
    protected override void Initialize()
    {
        base.Initialize();
        Sign.Enabled = true;
    }
}
