namespace ChordClash.Engine;

/// <summary>A stick of <see cref="TouchControls"/>. Each axis is full at <see cref="Reach"/> art pixels from its middle.</summary>
public sealed class OnScreenStick(string name) : PointerArea
{
    // A thumb is never quite level, and the rules walk along any axis that is not at rest.
    private const float Slack = 0.25f;

    public float Reach { get; init; } = 24;

    /// <summary>A child that follows the finger.</summary>
    public SceneObject? Knob { get; init; }

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point)
    {
        var lean = (point - Widget.CanvasOf(SceneObject).ToArt(Position)) / Reach;
        Lean(new Vector2(Axis(lean.X), Axis(-lean.Y)));
    }

    internal override void Release() => Lean(Vector2.Zero);

    private static float Axis(float lean) => MathF.Abs(lean) < Slack ? 0 : Math.Clamp(lean, -1, 1);

    private void Lean(Vector2 lean)
    {
        World.Current.Input.Sticks[name] = lean;
        Knob?.LocalPosition = new Vector3(lean / MathF.Max(1, lean.Length()) * Reach / Widget.CanvasOf(SceneObject).PixelsPerUnit, 0);
    }
}
