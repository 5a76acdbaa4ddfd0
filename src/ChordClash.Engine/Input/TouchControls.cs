namespace ChordClash.Engine;

/// <summary>The on-screen controls, by name. One that the scene lacks is at rest.</summary>
public static class TouchControls
{
    public static Vector2 Stick(string name) => World.Current.Input.Sticks.GetValueOrDefault(name);

    public static bool IsHeld(string button) => World.Current.Input.TouchButtons.IsHeld(button);

    public static bool WentDown(string button) => World.Current.Input.TouchButtons.WentDown(button);
}
