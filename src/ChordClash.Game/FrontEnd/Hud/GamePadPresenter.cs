namespace ChordClash.Game;

/// <summary>Keeps the on-screen pad only for a player who chose the touch screen, or has not chosen.</summary>
public sealed class GamePadPresenter : Component
{
    protected override void OnStart()
    {
        if (GlobalContext.CommandSource != CommandSource.NOT_ASSIGNED)
            SceneObject.Active = GlobalContext.CommandSource == CommandSource.TOUCH_SCREEN;
    }
}
