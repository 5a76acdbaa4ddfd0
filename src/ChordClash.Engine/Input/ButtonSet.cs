namespace ChordClash.Engine;

/// <summary>Named buttons. A press waits for the next step and is seen there for exactly that step, however short it was.</summary>
internal sealed class ButtonSet
{
    private readonly HashSet<string> _held = [];
    private readonly HashSet<string> _wentDown = [];

    public bool IsHeld(string name) => _held.Contains(name) || WentDown(name);

    public bool WentDown(string name) => _wentDown.Contains(name);

    public void Set(string name, bool isDown)
    {
        if (!isDown)
            _held.Remove(name);
        else if (_held.Add(name))
            _wentDown.Add(name);
    }

    public void EndStep() => _wentDown.Clear();
}
