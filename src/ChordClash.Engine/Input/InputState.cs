namespace ChordClash.Engine;

/// <summary>Where a host reports its devices, between steps.</summary>
public sealed class InputState
{
    private readonly Queue<(int Id, Vector2? Point)> _pointerReports = [];
    private readonly Dictionary<int, PointerArea?> _pointers = [];

    internal Dictionary<string, float> Axes { get; } = [];

    internal ButtonSet Buttons { get; } = new();

    internal Dictionary<string, Vector2> Sticks { get; } = [];

    internal ButtonSet TouchButtons { get; } = new();

    public void SetAxis(string name, float value) => Axes[name] = value;

    public void SetButton(string name, bool isDown) => Buttons.Set(name, isDown);

    /// <summary>A finger, or the mouse with its button down, is at this point, in art pixels from the top left.</summary>
    public void PressPointer(int id, Vector2 point) => _pointerReports.Enqueue((id, point));

    public void ReleasePointer(int id) => _pointerReports.Enqueue((id, null));

    internal void BeginStep(Scene scene)
    {
        while (_pointerReports.TryDequeue(out var report))
        {
            if (report.Point is not { } point)
                Release(report.Id);
            else if (_pointers.TryGetValue(report.Id, out var area))
                area?.Drag(point);
            else
                (_pointers[report.Id] = TopAreaAt(scene, point))?.Press(point);
        }

        // A control that is hidden under a finger lets go.
        foreach (var (id, area) in _pointers)
        {
            if (area is { IsRunning: false })
                LetGo(id);
        }
    }

    internal void EndStep()
    {
        Buttons.EndStep();
        TouchButtons.EndStep();
    }

    /// <summary>A finger that is still down presses nothing in the next scene.</summary>
    internal void ForgetScene()
    {
        foreach (int id in _pointers.Keys.ToArray())
            LetGo(id);
    }

    private static PointerArea? TopAreaAt(Scene scene, Vector2 point) =>
        scene.FindAll<PointerArea>().Where(area => area.Enabled && area.OnScreen.Contains(point))
            .OrderBy(area => Widget.CanvasOf(area.SceneObject).Order).LastOrDefault();

    private void Release(int id)
    {
        if (_pointers.Remove(id, out var area))
            area?.Release();
    }

    private void LetGo(int id)
    {
        _pointers[id]?.Release();
        _pointers[id] = null;
    }
}
