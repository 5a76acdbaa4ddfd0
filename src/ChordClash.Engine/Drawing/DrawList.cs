/*
 * Collect rebuilds the frame from the scene's live components: enabled renderers and widgets get a
 * sort key, are sorted, and are then handed this list to add their quads to, so quads lie in
 * painting order. Both lists are reused, so Quads changes with the next Collect.
 */
namespace ChordClash.Engine;

/// <summary>What one frame shows, back to front: the world's sprites, then the canvases.</summary>
public sealed class DrawList
{
    private readonly List<Quad> _quads = [];
    private readonly List<Entry> _entries = [];

    public Tint Background { get; private set; }

    public IReadOnlyList<Quad> Quads => _quads;

    public void Collect(Scene scene)
    {
        _entries.Clear();
        var components = scene.LiveComponents;
        for (int i = 0; i < components.Count; i++)
        {
            // Depth is negated to put the farthest first: z 5 gives -5 and is drawn before z 1.
            if (components[i] is SpriteRenderer { Enabled: true } renderer)
                _entries.Add(new Entry(renderer, (false, renderer.Layer, -renderer.Position.Z, i)));
            else if (components[i] is Widget { Enabled: true } widget)
                _entries.Add(new Entry(widget, (true, widget.Canvas.Order, 0, i)));
        }

        // List.Sort may reorder equals; the place in the scene, last in the key, settles ties the
        // same way each frame.
        _entries.Sort(static (one, other) => one.Order.CompareTo(other.Order));
        _quads.Clear();
        Background = scene.Camera?.Background ?? Tint.Black;
        // Without a camera only the widgets are drawn.
        foreach (var entry in _entries)
        {
            if (entry.Component is Widget widget)
                widget.Draw(this);
            else if (scene.Camera is { } camera)
                ((SpriteRenderer)entry.Component).Draw(this, camera);
        }
    }

    internal void Add(Quad quad)
    {
        if (quad.Tint.A > 0 && !quad.To.Intersect(PixelRect.View).IsEmpty)
            _quads.Add(quad);
    }

    /// <summary>Adds a sprite with its pivot on a point, at so many art pixels for each of its own. A negative scale mirrors it.</summary>
    internal void Add(Sprite sprite, Vector2 pivot, Vector2 scale, Tint tint, Shader shader = Shader.Sprite)
    {
        // A negative scale puts this corner on the far side. With pivot 4, width 16 and scale -1
        // at x 100, it is 104 and the other edge 88, so Min gives 88.
        var corner = pivot - sprite.Pivot * scale;
        var size = sprite.PixelSize * scale;
        var to = PixelRect.Snapped(Vector2.Min(corner, corner + size), Vector2.Abs(size));
        Add(new Quad(sprite.Texture, sprite.Rect, to, tint, shader, scale.X < 0, scale.Y < 0));
    }

    private readonly record struct Entry(Component Component, (bool IsInterface, int Layer, float Nearness, int Place) Order);
}
