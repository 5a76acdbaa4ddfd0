using ChordClash.Studio.Lettering;

namespace ChordClash.Studio.Stencils;

/// <summary>Paints stencils around a pivot at (0, 0), y downwards. The light stays at the top left however the drawing is turned.</summary>
public sealed class Easel(int reachX, int reachY)
{
    private static readonly Vector2 ToLight = Vector2.Normalize(new(-0.55f, -0.85f));

    private readonly Raster _pixels = new(reachX * 2, reachY * 2);
    private Matrix3x2 _toDrawing = Matrix3x2.Identity;

    /// <summary>Turns, narrows and moves whatever is painted from now on.</summary>
    public Easel Place(float degrees, Vector2 offset = default, float width = 1)
    {
        var placing = Matrix3x2.CreateScale(width, 1) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        Matrix3x2.Invert(placing * Matrix3x2.CreateTranslation(offset), out _toDrawing);
        return this;
    }

    public Easel Paint(Stencil shape, Colour colour) => Paint(shape, _ => colour);

    public Easel Paint(Stencil shape, Func<Vector2, Colour> shade) => EachPixel(p => shape.Distance(p) < 0 ? shade(p) : Colour.Clear);

    public Easel Erase(Stencil shape) => EachPixel(p => shape.Distance(p) < 0 ? Colour.Clear : null, replace: true);

    /// <summary>Nested bands, the lightest innermost: for things that shine by themselves.</summary>
    public Easel Glow(Stencil shape, Ramp tones, float band, int first = 1) =>
        Paint(shape, p => tones[first + (int)(-shape.Distance(p) / band)]);

    /// <summary>A raised shape, lit along one edge and lined in its darkest tone. The face gives its top's light level.</summary>
    public Easel Emboss(Stencil shape, Ramp tones, float bevel = 1, Func<Vector2, float>? face = null, bool lined = true)
    {
        var toLight = Vector2.Normalize(Vector2.TransformNormal(ToLight, _toDrawing)) * 0.4f;
        return EachPixel(p =>
        {
            float distance = shape.Distance(p);
            if (distance >= 0)
                return lined && distance < 1 ? tones[0] : Colour.Clear;
            float facing = distance < -bevel ? 0 : (shape.Distance(p + toLight) - shape.Distance(p - toLight)) / 0.8f;
            return tones.At(MathF.Max((face?.Invoke(p) ?? 0.5f) + facing * 0.32f, 0.2f));
        });
    }

    /// <summary>Lays down a ready-made picture, its pivot on the point.</summary>
    public Easel Put(Picture picture, float x = 0, float y = 0) =>
        EachPixel(p => picture.Pixels[(int)MathF.Floor(p.X - x) + picture.PivotX, (int)MathF.Floor(p.Y - y) + picture.PivotY]);

    public Easel Write(Font font, string text, float centre, float top, Colour colour) =>
        Put(Picture.TopLeft(font.Render(text, colour)), centre - font.Measure(text) / 2, top);

    public Picture Finish() => new Picture(_pixels, reachX, reachY).Trimmed();

    public Picture Inked() => new Picture(_pixels.Framed(Inking.Ink, corners: false), reachX + 1, reachY + 1).Trimmed();

    private Easel EachPixel(Func<Vector2, Colour?> shade, bool replace = false)
    {
        for (int y = 0; y < _pixels.Height; y++)
        {
            for (int x = 0; x < _pixels.Width; x++)
            {
                if (shade(Vector2.Transform(new Vector2(x - reachX + 0.5f, y - reachY + 0.5f), _toDrawing)) is not { } colour)
                    continue;
                if (replace)
                    _pixels[x, y] = colour;
                else
                    _pixels.Blend(x, y, colour);
            }
        }

        return this;
    }
}
