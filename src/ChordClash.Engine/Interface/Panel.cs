namespace ChordClash.Engine;

/// <summary>A group of widgets that fade together.</summary>
public sealed class Panel : Component
{
    public float Alpha { get; set; } = 1;
}
