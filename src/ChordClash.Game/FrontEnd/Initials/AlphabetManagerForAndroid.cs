namespace ChordClash.Game;

/// <summary>The grid of a touch device, where the stick's stronger axis gives the direction.</summary>
public sealed class AlphabetManagerForAndroid : AlphabetManager
{
    private readonly CrossMoviment _crossMoviment = new();

    protected override CrossSenseEnum ReadDirection() =>
        GlobalContext.CommandSource == CommandSource.TOUCH_SCREEN ? _crossMoviment.GetCrossMovement() : base.ReadDirection();
}
