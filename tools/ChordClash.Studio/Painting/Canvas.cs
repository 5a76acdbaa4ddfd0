namespace ChordClash.Studio.Painting;

/// <summary>Paints on a raster, measuring from an origin that <see cref="At"/> moves. Light comes from the upper left.</summary>
public sealed partial class Canvas
{
    private const float InkTone = -4.5f;

    private readonly List<Clip> _clips;
    private readonly int _originX;
    private readonly int _originY;

    public Canvas(int width, int height = Screen.Height)
        : this(new Raster(width, height), [], 0, 0)
    {
    }

    private Canvas(Raster pixels, List<Clip> clips, int originX, int originY) =>
        (Pixels, _clips, _originX, _originY) = (pixels, clips, originX, originY);

    public Raster Pixels { get; }

    public IReadOnlyList<Clip> Clips => _clips;

    public Colour this[int x, int y]
    {
        get => Pixels[x + _originX, y + _originY];
        set => Pixels[x + _originX, y + _originY] = value;
    }

    /// <summary>The same picture, measured from another point.</summary>
    public Canvas At(int x, int y = 0) => new(Pixels, _clips, _originX + x, _originY + y);

    public void Draw(Raster source, int left, int top) => Pixels.Draw(source, left + _originX, top + _originY);

    public void Put(Picture picture, int x, int y) => Pixels.Put(picture, x + _originX, y + _originY);

    public Canvas Painted(Action<Canvas> paint)
    {
        paint(this);
        return this;
    }

    public void Fill(Shape shape, Paint paint)
    {
        foreach (var (x, y) in shape.Points)
            Pixels.Blend(x + _originX, y + _originY, paint.At(x, y));
    }

    public void Fill(int left, int top, int width, int height, Paint paint) => Fill(Shapes.Rect(left, top, width, height), paint);

    public void Erase(Shape shape) => Change(shape, (_, _, _) => Colour.Clear);

    /// <summary>Recolours what is already painted inside a shape.</summary>
    public void Change(Shape shape, Func<int, int, Colour, Colour> change)
    {
        foreach (var (x, y) in shape.Points)
        {
            if (!this[x, y].IsClear)
                this[x, y] = change(x, y, this[x, y]);
        }
    }

    /// <summary>A thing that stands out: inked, bevelled, and casting a shadow of so many pixels on whatever is behind it.</summary>
    public void Solid(Shape shape, Paint paint, int shadow = 2)
    {
        if (shadow > 0)
            Shade(shape.Moved(shadow, shadow + 1), -1.3f);
        Fill(shape.Grown() - shape, paint.At(shape.Left + shape.Width / 2, shape.Top + shape.Height / 2).Tone(InkTone));
        Fill(shape, paint);
        Shade(shape.Edge(0, -1) | shape.Edge(-1, 0), 1.2f);
        Shade(shape.Edge(0, 1) | shape.Edge(1, 0), -0.9f);
    }

    public void Box(int left, int top, int width, int height, Paint paint, int shadow = 2) =>
        Solid(Shapes.Rect(left, top, width, height), paint, shadow);

    /// <summary>A solid with a curved surface: a sack, a tyre, a wing of a car.</summary>
    public void Bulge(Shape shape, Paint paint, int depth = 4)
    {
        Solid(shape, paint, 0);
        Shade(shape.Edge(depth, depth), -0.9f);
        Shade(shape.Edge(-depth / 2, -depth) - shape.Edge(depth, depth), 0.7f);
    }

    public void Post(int left, int top, int width, int height, Colour colour) =>
        Box(left, top, width, height, Texture.Column(colour, left, width), 0);

    /// <summary>Sinks what is painted in a shape into the surface around it.</summary>
    public void Recess(Shape shape, int depth = 2)
    {
        Shade(shape.Edge(-depth, 0) | shape.Edge(0, -depth), -1.6f);
        Shade(shape.Moved(1, 1) - shape, 0.9f);
    }

    /// <summary>Paints through a mask: nothing that <paramref name="paint"/> does falls outside the shape.</summary>
    public void Within(Shape shape, Action<Canvas> paint)
    {
        var under = Pixels.Crop(shape.Left + _originX, shape.Top + _originY, shape.Width, shape.Height);
        var inner = new Canvas(under, [], -shape.Left, -shape.Top).Painted(paint);
        foreach (var (x, y) in shape.Points)
            this[x, y] = inner[x, y];
    }

    /// <summary>Adds a looping clip, pivoted on the layer's origin. Each frame is painted on a clear canvas, inside the area.</summary>
    public void Animate(string name, Shape area, int[] ticks, Action<Canvas, int> paint) =>
        _clips.Add(new Clip(name, Loop: true, [.. ticks.Select((length, frame) =>
        {
            var cel = new Canvas(area.Width, area.Height).At(-area.Left, -area.Top);
            paint(cel, frame);
            return new Frame(new Picture(cel.Pixels, -area.Left - _originX, -area.Top - _originY).Trimmed(), length);
        })]));
}
