using System.Runtime.InteropServices;

namespace ChordClash.Engine.Tests;

/// <summary>
/// Random paintings on a fixed seed, each held to the plain painter's pixel for pixel from the sprites as they were placed, so that what
/// the draw list makes of them is held too: figures and wide backdrops with clear gaps, pivots anywhere, in layers and at depths, mirrored
/// either way by scale or by flip, stretched and squeezed either way, cut by each edge of the view or covering it, tinted above 1,
/// translucent and in silhouette, in palettes of a byte and of more.
/// </summary>
public sealed class RandomPaintingTests : EngineTest
{
    private const int Paintings = 400;
    private const int MostSprites = 8;
    private const double LeastScale = 0.3, MostScale = 40;
    private const uint Opaque = 0xFF000000;

    // Corners and sizes lie off whole pixels by less than this, so that they snap to the nearest one without a tie.
    private const float MostOff = 0.4f;

    private readonly Random _random = new(24);
    private readonly Camera _camera = new();
    private readonly Dictionary<Texture, uint[]> _pixels = [];
    private readonly Texture[] _figures, _backdrops, _covers;

    public RandomPaintingTests()
    {
        Place(new SceneObject("camera") { Position = new Vector3(0, 50, -100) }.With(_camera));

        // The first of each holds more colours than a byte can tell apart.
        _figures = [Made(48, 48, 2000, Figure), .. Several(12, () => Made(_random.Next(1, 49), _random.Next(1, 49), 30, Figure))];
        _backdrops = [Made(640, 60, 2000, Backdrop), .. Several(5, () => Made(_random.Next(192, 900), _random.Next(2, 80), 20, Backdrop))];
        _covers = [Made(64, 40, 2000, Cover), .. Several(3, () => Made(_random.Next(1, 65), _random.Next(1, 41), 12, Cover))];
    }

    [Fact]
    public void EveryPaintingIsThePlainPaintersToThePixel()
    {
        Assert.All([_figures[0], _backdrops[0], _covers[0]], texture => Assert.InRange(Colours(texture), 257, int.MaxValue));
        var sprites = Enumerable.Range(0, MostSprites).Select(i => Place(new SceneObject($"sprite {i}")).Add(new SpriteRenderer()))
            .ToArray();
        var renderer = new Renderer();
        List<string> wrong = [];
        int thrown = 0;
        for (int painting = 0; painting < Paintings; painting++)
        {
            _camera.Background = new Tint(_random.NextSingle(), _random.NextSingle(), _random.NextSingle());
            var figures = sprites.Take(_random.Next(1, MostSprites + 1)).Select(Arranged).ToArray();
            foreach (var hidden in sprites.Skip(figures.Length))
                hidden.Enabled = false;
            var expected = PlainPainter.Paint(_camera.Background, figures, _pixels);
            try
            {
                renderer.Paint(World);
            }
            catch (AggregateException error)
            {
                wrong.Add($"painting {painting} threw {error.InnerException}");
                thrown++;
                continue;
            }

            int at = expected.AsSpan().CommonPrefixLength(renderer.Pixels);
            if (at < expected.Length)
            {
                wrong.Add($"painting {painting} at ({at % Screen.ArtWidth}, {at / Screen.ArtWidth}) has {renderer.Pixels[at]:X8} for "
                    + $"{expected[at]:X8}; its sprites: {string.Join("; ", figures.Select(Described))}");
            }
        }

        Assert.True(
            wrong.Count == 0,
            $"{wrong.Count} of {Paintings} paintings differ from the plain painter's, {thrown} by throwing; the first, "
                + wrong.FirstOrDefault());
    }

    private int Colours(Texture texture) => _pixels[texture].Where(colour => colour >> 24 != 0).Distinct().Count();

    private static string Described(PlainPainter.Figure figure) =>
        $"{figure.Sprite.Texture.Width}x{figure.Sprite.Texture.Height} {figure.Sprite.Rect} pivot {figure.Sprite.Pivot} at {figure.At} "
            + $"scaled {figure.Scale}{(figure.FillsView ? " over the view" : "")}, layer {figure.Layer} depth {figure.Depth}, "
            + $"{figure.Tint}, {figure.Shader}";

    /// <summary>
    /// A figure, a wide backdrop or an opaque cover, somewhere that may cut any edge of the view or cover it all, placed as the game
    /// places a sprite: its pivot at a point of the world, its object scaled, mirrored by a negative scale or by flipping it, or both.
    /// </summary>
    private PlainPainter.Figure Arranged(SpriteRenderer renderer)
    {
        int kind = _random.Next(10);
        var texture = kind switch
        {
            < 4 => Pick(_figures),
            < 8 => Pick(_backdrops),
            _ => Pick(_covers),
        };
        bool isWide = kind is >= 4 and < 8 && _random.Next(4) > 0;
        int x = _random.Next(isWide ? texture.Width - 191 : texture.Width), y = _random.Next(texture.Height);
        var rect = new PixelRect(x, y, _random.Next(isWide ? 192 : 1, texture.Width - x + 1), _random.Next(1, texture.Height - y + 1));

        // A backdrop mostly at its own width and not mirrored, as the scenery draws them, so that its rows are painted as runs.
        float width = isWide && _random.Next(5) > 0 ? rect.Width : Drawn(rect.Width);
        float height = _random.Next(3) == 0 ? rect.Height : Drawn(rect.Height);
        var scale = new Vector2(width / rect.Width, height / rect.Height);
        if (_random.Next(width == rect.Width ? 5 : 2) == 0)
            scale.X = -scale.X;
        if (_random.Next(2) == 0)
            scale.Y = -scale.Y;

        // The pivot inside the picture or beyond it. The top left corner anywhere from just out at the left or the top to just out at
        // the right or the bottom, the pivot's point where that puts it.
        var sprite = new Sprite(texture, rect, new Vector2(Across(-rect.Width, 2 * rect.Width), Across(-rect.Height, 2 * rect.Height)));
        var corner = new Vector2(Across(-width, Screen.ArtWidth + width), Across(-height, Screen.ArtHeight + height));
        var at = corner + new Vector2(
            (scale.X < 0 ? rect.Width - sprite.Pivot.X : sprite.Pivot.X) * MathF.Abs(scale.X),
            (scale.Y < 0 ? rect.Height - sprite.Pivot.Y : sprite.Pivot.Y) * MathF.Abs(scale.Y));

        // Three view pixels a unit, the middle of the view at the camera's height, and a unit of depth lifting half a unit.
        float depth = 10 * _random.Next(-2, 3);
        renderer.Enabled = true;
        renderer.Sprite = sprite;
        renderer.FlipX = _random.Next(2) == 0;
        renderer.SceneObject.Position = new Vector3(
            (at.X - Screen.ArtWidth / 2) / 3, (Screen.ArtHeight / 2 - at.Y) / 3 - depth * Camera.RisePerDepth, depth);
        renderer.SceneObject.Scale = new Vector3(renderer.FlipX ? -scale.X : scale.X, scale.Y, 1);
        renderer.FillsView = _random.Next(12) == 0;
        renderer.Layer = _random.Next(3);
        renderer.Shader = _random.Next(6) == 0 ? Shader.Silhouette : Shader.Sprite;
        renderer.Tint = _random.Next(2) == 0
            ? Tint.White
            : new Tint(Brightness(), Brightness(), Brightness(), _random.Next(2) == 0 ? 1 : _random.NextSingle());
        return new PlainPainter.Figure(sprite, at, scale, renderer.Tint, renderer.Shader, renderer.Layer, depth, renderer.FillsView);
    }

    private static IEnumerable<T> Several<T>(int count, Func<T> make) => Enumerable.Range(0, count).Select(_ => make());

    /// <summary>Up to three times as bright.</summary>
    private float Brightness() => 3 * _random.NextSingle();

    /// <summary>A picture's length drawn from 0.3 to 40 times as long, as many times below 1 as above it, off a whole pixel.</summary>
    private float Drawn(int length)
    {
        double scale = Math.Exp(Math.Log(LeastScale) + _random.NextDouble() * Math.Log(MostScale / LeastScale));
        return Math.Max(1, (int)Math.Round(length * scale)) + Off();
    }

    private float Across(float from, float to) => (int)(from + _random.NextSingle() * (to - from)) + Off();

    private float Off() => (2 * _random.NextSingle() - 1) * MostOff;

    private Texture Pick(Texture[] textures) => textures[_random.Next(textures.Length)];

    /// <summary>A texture of pixels chosen from so many colours, kept for the plain painter.</summary>
    private Texture Made(int width, int height, int colours, Func<uint[], int, uint[]> paint)
    {
        uint[] palette = [.. Enumerable.Range(0, colours).Select(_ => (uint)_random.Next() | Opaque)];
        var pixels = new uint[width * height];
        for (int row = 0; row < height; row++)
            paint(palette, width).CopyTo(pixels, row * width);
        var texture = new Texture(width, height, MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray());
        _pixels[texture] = pixels;
        return texture;
    }

    /// <summary>Scattered pixels: clear, some with colour behind their nought alpha, opaque, and translucent.</summary>
    private uint[] Figure(uint[] palette, int count) => [.. Enumerable.Range(0, count).Select(_ => Pixel(palette, _random.Next(10)))];

    /// <summary>A row of runs: opaque, translucent, and clear gaps narrower and wider than the renderer steps over.</summary>
    private uint[] Backdrop(uint[] palette, int count)
    {
        var row = new List<uint>(count);
        while (row.Count < count)
        {
            int kind = _random.Next(10);
            int length = kind switch
            {
                < 3 => _random.Next(1, 8),
                < 5 => _random.Next(8, 40),
                < 9 => _random.Next(1, 150),
                _ => _random.Next(1, 6),
            };
            uint colour = Pixel(palette, kind switch { < 5 => 0, < 9 => 5, _ => 9 });
            row.AddRange(Enumerable.Repeat(colour, Math.Min(length, count - row.Count)));
        }

        return [.. row];
    }

    private uint[] Cover(uint[] palette, int count) => [.. Enumerable.Range(0, count).Select(_ => Pixel(palette, 5))];

    /// <summary>Clear below 3, opaque below 9, else translucent.</summary>
    private uint Pixel(uint[] palette, int kind)
    {
        uint colour = Pick(palette);
        return kind switch
        {
            < 3 => _random.Next(2) == 0 ? 0 : colour & ~Opaque,
            < 9 => colour,
            _ => colour & ~Opaque | (uint)_random.Next(1, 255) << 24,
        };
    }

    private uint Pick(uint[] palette) => palette[_random.Next(palette.Length)];
}
