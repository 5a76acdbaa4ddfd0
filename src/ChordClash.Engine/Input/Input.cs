namespace ChordClash.Engine;

/// <summary>The keys and the pad, by name, as they stand for this step.</summary>
public static class Input
{
    /// <summary>From -1 to 1, positive to the right and upwards. An axis that nothing drives reads 0.</summary>
    public static float Axis(string name) => World.Current.Input.Axes.GetValueOrDefault(name);

    public static bool IsHeld(string button) => World.Current.Input.Buttons.IsHeld(button);

    public static bool WentDown(string button) => World.Current.Input.Buttons.WentDown(button);
}
