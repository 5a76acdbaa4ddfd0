namespace ChordClash.Playtest;

/// <summary>Gets through any screen that only waits for a button.</summary>
internal sealed class Masher : IPlayer
{
    private const int Period = 20;

    public Control Play(World world) => world.Frame % Period == 0 ? Control.Punch : Control.None;
}
