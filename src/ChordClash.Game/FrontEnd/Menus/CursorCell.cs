namespace ChordClash.Game;

/// <summary>A menu cell whose child "cursor" shows while it is selected. Its menu does the selecting.</summary>
public abstract class CursorCell : Component
{
    private SceneObject? _cursor;

    public bool Selected { get; set; }

    /// <summary>Its place in its menu.</summary>
    public int Index { get; set; }

    /// <summary>The command that it stands for.</summary>
    public string Tag { get; set; } = "";

    public virtual void Setup() => _cursor = FindPart("cursor");

    public abstract void Render();

    protected override void OnCreate()
    {
        Setup();
        ShowCursor();
    }

    protected override void OnFrame() => ShowCursor();

    protected SceneObject? FindPart(string name) =>
        SceneObject.SelfAndDescendants(includeInactive: true).FirstOrDefault(part => part.Name == name);

    private void ShowCursor() => _cursor?.Active = Selected;
}
