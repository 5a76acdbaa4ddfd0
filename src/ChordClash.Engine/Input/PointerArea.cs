namespace ChordClash.Engine;

/// <summary>A part of a canvas that takes a finger or a click. The topmost one gets it, and keeps it until it lifts.</summary>
public class PointerArea : Component
{
    /// <summary>In canvas units, around the pivot of the object's <see cref="RectBox"/>, or its middle when it has none.</summary>
    public Vector2 Size { get; set; }

    public PixelRect OnScreen => RectBox.Project(SceneObject, Size, SceneObject.Find<RectBox>()?.Pivot ?? RectBox.Middle);

    internal virtual void Press(Vector2 point) => SceneObject.Send(Callback.PointerDown);

    internal virtual void Drag(Vector2 point)
    {
    }

    internal virtual void Release()
    {
    }
}
