using System.Runtime.InteropServices;

namespace ChordClash.Engine.Tests;

/// <summary>
/// Random paintings on a fixed seed, each held to the plain painter's pixel for pixel: figures and wide backdrops with clear gaps,
/// mirrored either way, stretched and squeezed either way, cut by each edge of the view or covering it, tinted above 1, translucent
/// and in silhouette, in palettes of a byte and of more.
/// </summary>
public sealed class RandomPaintingTests : EngineTest
{
    private const int Paintings = 400;
    private const int MostQuads = 8;
    private const double LeastScale = 0.3, MostScale = 40;
    private const uint Opaque = 0xFF000000;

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
        var sprites = Enumerable.Range(0, MostQuads).Select(i => Place(new SceneObject($"quad {i}")).Add(new SpriteRenderer())).ToArray();
        var renderer = new Renderer();
        var list = new DrawList();
        List<string> wrong = [];
        int thrown = 0;
        for (int painting = 0; painting < Paintings; painting++)
        {
            _camera.Background = new Tint(_random.NextSingle(), _random.NextSingle(), _random.NextSingle());
            int shown = _random.Next(1, MostQuads + 1);
            for (int i = 0; i < sprites.Length; i++)
                Arrange(sprites[i], isShown: i < shown);
            list.Collect(World.Scene);
            var expected = PlainPainter.Paint(list, _pixels);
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
                    + $"{expected[at]:X8}; its quads: {string.Join("; ", list.Quads.Select(Described))}");
            }
        }

        Assert.True(
            wrong.Count == 0,
            $"{wrong.Count} of {Paintings} paintings differ from the plain painter's, {thrown} by throwing; the first, "
                + wrong.FirstOrDefault());
    }

    private int Colours(Texture texture) => _pixels[texture].Where(colour => colour >> 24 != 0).Distinct().Count();

    private static string Described(Quad quad) =>
        $"{quad.Texture.Width}x{quad.Texture.Height} {quad.From} to {quad.To}, flipped {quad.FlipX}/{quad.FlipY}, "
            + $"{quad.Tint}, {quad.Shader}";

    /// <summary>A figure, a wide backdrop or an opaque cover, somewhere that may cut any edge of the view or cover it all.</summary>
    private void Arrange(SpriteRenderer renderer, bool isShown)
    {
        renderer.Enabled = isShown;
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
        float scaleX = isWide && _random.Next(5) > 0 ? 1 : Scale(), scaleY = _random.Next(3) == 0 ? 1 : Scale();
        if (_random.Next(scaleX == 1 ? 5 : 2) == 0)
            scaleX = -scaleX;
        if (_random.Next(2) == 0)
            scaleY = -scaleY;

        // The top left corner anywhere from just out at the left or the top to just out at the right or the bottom.
        float width = rect.Width * MathF.Abs(scaleX), height = rect.Height * MathF.Abs(scaleY);
        float left = _random.NextSingle() * (Screen.ArtWidth + width) - width;
        float top = _random.NextSingle() * (Screen.ArtHeight + height) - height;
        var pivot = new Vector2(left + (scaleX < 0 ? width : 0), top + (scaleY < 0 ? height : 0));

        renderer.Sprite = new Sprite(texture, rect, Vector2.Zero);
        renderer.SceneObject.Position = new Vector3((pivot.X - Screen.ArtWidth / 2) / 3, (Screen.ArtHeight / 2 - pivot.Y) / 3, 0);
        renderer.SceneObject.Scale = new Vector3(scaleX, scaleY, 1);
        renderer.FillsView = _random.Next(12) == 0;
        renderer.Layer = _random.Next(3);
        renderer.Shader = _random.Next(6) == 0 ? Shader.Silhouette : Shader.Sprite;
        renderer.Tint = _random.Next(2) == 0
            ? Tint.White
            : new Tint(Brightness(), Brightness(), Brightness(), _random.Next(2) == 0 ? 1 : _random.NextSingle());
    }

    private static IEnumerable<T> Several<T>(int count, Func<T> make) => Enumerable.Range(0, count).Select(_ => make());

    /// <summary>Up to three times as bright.</summary>
    private float Brightness() => 3 * _random.NextSingle();

    /// <summary>From 0.3 to 40, as many times below 1 as above it.</summary>
    private float Scale() => (float)Math.Exp(Math.Log(LeastScale) + _random.NextDouble() * Math.Log(MostScale / LeastScale));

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
