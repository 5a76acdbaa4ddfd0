namespace ChordClash.Game;

/// <summary>The pause menu's observer, which goes on commanding while the game is paused.</summary>
public sealed class MenuAndroidJoystickCommandObserver(ICharacter character) : AndroidJoystickCommandObserver(character)
{
    public override void Scan(float deltaTime)
    {
        if (!Disabled)
            HandleCommand(null, deltaTime);
    }
}
