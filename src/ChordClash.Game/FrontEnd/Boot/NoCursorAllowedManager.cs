namespace ChordClash.Game;

/// <summary>Hides the mouse pointer.</summary>
public sealed class NoCursorAllowedManager : Component
{
    protected override void OnStart() => Platform.Current.IsCursorVisible = false;
}
