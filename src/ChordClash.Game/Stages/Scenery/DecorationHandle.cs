namespace ChordClash.Game;

/// <summary>A layer that a stage can switch on and off.</summary>
public sealed class DecorationHandle : Component
{
    public bool Enable
    {
        get;
        set => SceneObject.Active = field = value;
    }
}
