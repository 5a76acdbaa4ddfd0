/*
 * Hides the mouse cursor when the component starts.
 */
namespace ChordClash.Game;

public sealed class NoCursorAllowedManager : Component
{
    protected override void OnStart() => Platform.Current.IsCursorVisible = false;
}
