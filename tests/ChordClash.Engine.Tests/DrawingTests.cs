using System.Runtime.InteropServices;
using StbImageSharp;

namespace ChordClash.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private const uint Black = 0xFF000000, White = 0xFFFFFFFF, Red = 0xFF000080, Blue = 0xFF800000;

    // A clear pixel shows the black behind it. One between is the blend's to judge, not the decoder's.
    private const uint Mixed = 1;

    // A red pixel, a blue one and a clear one, pivoted at the top left.
    private static readonly Sprite Strip =
        new(new Texture(3, 1, [128, 0, 0, 255, 0, 0, 128, 255, 9, 9, 9, 0]), new PixelRect(0, 0, 3, 1), Vector2.Zero);

    // A backdrop's pixels as its file holds them, each red, green, blue and alpha.
    private static readonly byte[] RedPixel = [128, 0, 0, 255], ClearPixel = [0, 0, 0, 0], HalfBluePixel = [0, 0, 128, 128];

    private readonly Camera _camera = new();

    public DrawingTests() => Place(new SceneObject("camera") { Position = new Vector3(0, 50, -100) }.With(_camera));

    [Fact]
    public void DepthLiftsAPointWithoutMovingItSideways()
    {
        Assert.Equal(new Vector3(700, 360, 100), _camera.WorldToScreen(new Vector3(10, 0, 0)));
        Assert.Equal(new Vector3(700, 420, 120), _camera.WorldToScreen(new Vector3(10, 0, 20)));
        Assert.Equal(new Vector3(10, 0, 20), _camera.ScreenToWorld(new Vector3(700, 420, 120)));
        Assert.Equal(-100, _camera.ScreenToWorld(Vector3.Zero).Z);
    }

    [Fact]
    public void TintMultipliesAndMayBrightenAndASilhouetteIsFlat()
    {
        var renderer = Show(Strip, depth: 0);
        Assert.Equal([Black, Black, Red, Blue, Black], MiddlePixels());

        renderer.Tint = new Tint(4, 1, 0.5f);
        Assert.Equal([Black, Black, 0xFF0000FF, 0xFF400000, Black], MiddlePixels());

        (renderer.Tint, renderer.Shader) = (Tint.White, Shader.Silhouette);
        Assert.Equal([Black, Black, White, White, Black], MiddlePixels());
    }

    [Fact]
    public void ANegativeScaleMirrorsAboutThePivot()
    {
        Show(Strip, depth: 0).SceneObject.Scale = new Vector3(-1, 1, 1);
        Assert.Equal([Blue, Red, Black, Black, Black], MiddlePixels());
    }

    [Fact]
    public void NearerSpritesCoverFartherOnesUnlessALayerSaysOtherwiseAndTheInterfaceCoversAll()
    {
        Show(Strip, depth: 0);
        var cover = Show(Sprite.White, depth: 10);
        cover.FillsView = true;
        Assert.Equal([White, White, Red, Blue, White], MiddlePixels());

        cover.Layer = 1;
        var image = new SceneObject("image") { LocalPosition = new Vector3(318, 180, 0) }.With(new Image { Sprite = Strip });
        Place(new SceneObject("canvas").With(new Canvas()).WithChildren(image));
        Assert.Equal([Red, Blue, White, White, White], MiddlePixels());
    }

    [Fact]
    public void APictureOverTheWholeViewHidesWhatIsUnderItOnlyWhereItIsOpaque()
    {
        Show(Sprite.White, depth: 10).FillsView = true;
        var strip = Show(Strip, depth: 0);
        strip.FillsView = true;
        var renderer = new Renderer();
        renderer.Paint(World);
        Assert.Equal([Red, Blue, White], RowThirds(renderer));

        strip.Sprite = Strip with { Rect = new PixelRect(0, 0, 2, 1) };
        renderer.Paint(World);
        Assert.Equal([Red, Blue, Blue], RowThirds(renderer));
    }

    /// <summary>A backdrop's row: red, a clear gap, one half blue pixel, red again. What lies under it shows through only there.</summary>
    [Theory]
    [InlineData(-1, White)]
    [InlineData(0, Red)]
    [InlineData(99, Red)]
    [InlineData(100, White)]
    [InlineData(109, White)]
    [InlineData(110, 0xFFBF7E7E)]
    [InlineData(111, Red)]
    [InlineData(319, Red)]
    public void AnOpaqueRunHidesWhatIsUnderItButNotItsGapsNorItsBlends(int place, uint expected)
    {
        byte[][] row = [.. Enumerable.Repeat(RedPixel, 100), .. Enumerable.Repeat(ClearPixel, 10), HalfBluePixel, .. Enumerable.Repeat(RedPixel, 289)];
        Show(Sprite.White, depth: 10).FillsView = true;
        Show(new Sprite(new Texture(row.Length, 1, [.. row.SelectMany(pixel => pixel)]), new PixelRect(0, 0, row.Length, 1), Vector2.Zero), depth: 0);
        var renderer = new Renderer();
        renderer.Paint(World);

        Assert.Equal(expected, renderer.Pixels[180 * Screen.ArtWidth + 320 + place]);
    }

    /// <summary>
    /// A backdrop's row scrolled 180 pixels out of the view to the left: red, a wide clear gap with one half blue pixel in it, and
    /// red to the end. What lies under it shows through the gap, and under the half blue pixel, at their places in the view.
    /// </summary>
    [Theory]
    [InlineData(0, Red)]
    [InlineData(119, Red)]
    [InlineData(120, White)]
    [InlineData(219, White)]
    [InlineData(220, 0xFFBF7E7E)]
    [InlineData(221, White)]
    [InlineData(250, White)]
    [InlineData(251, Red)]
    [InlineData(350, Red)]
    [InlineData(639, Red)]
    public void ABackdropScrolledPartlyOutOfTheViewShowsWhatIsUnderItThroughItsGaps(int x, uint expected)
    {
        byte[][] row =
        [
            .. Enumerable.Repeat(RedPixel, 300), .. Enumerable.Repeat(ClearPixel, 100), HalfBluePixel, .. Enumerable.Repeat(ClearPixel, 30),
            .. Enumerable.Repeat(RedPixel, 569),
        ];
        var texture = new Texture(row.Length, 1, [.. row.SelectMany(pixel => pixel)]);
        Show(Sprite.White, depth: 10).FillsView = true;
        Show(new Sprite(texture, new PixelRect(0, 0, row.Length, 1), new Vector2(500, 0)), depth: 0);
        var renderer = new Renderer();
        renderer.Paint(World);

        Assert.Equal(expected, renderer.Pixels[180 * Screen.ArtWidth + x]);
    }

    /// <summary>
    /// Three pixels stretched over the view, as the tunnel's dusk is: red, a half-clear black that darkens the white under it, and
    /// a clear one. Each shows in every column of its third, up to the very edges of the thirds.
    /// </summary>
    [Fact]
    public void APictureStretchedOverTheViewShowsEachOfItsPixelsInEveryColumnOfItsShare()
    {
        Show(Sprite.White, depth: 10).FillsView = true;
        var veil = new Texture(3, 1, [128, 0, 0, 255, 0, 0, 0, 128, 0, 0, 0, 0]);
        Show(new Sprite(veil, new PixelRect(0, 0, 3, 1), Vector2.Zero), depth: 0).FillsView = true;
        var renderer = new Renderer();
        renderer.Paint(World);

        uint[] expected = [.. Enumerable.Repeat(Red, 213), .. Enumerable.Repeat(0xFF7E7E7Eu, 214), .. Enumerable.Repeat(White, 213)];
        Assert.Equal(expected, renderer.Pixels.AsSpan(180 * Screen.ArtWidth, Screen.ArtWidth).ToArray());
    }

    /// <summary>
    /// The street's sky has a few colours, and the concourse thousands and rows of every filter. The punk's sheet holds his figures
    /// side by side, with clear pixels between them and within them.
    /// </summary>
    [Theory]
    [InlineData("scenery/street/sky")]
    [InlineData("scenery/concourse/near")]
    [InlineData("characters/punk")]
    public void APictureIsPaintedAsAnotherDecoderReadsIt(string path)
    {
        var read = ImageResult.FromMemory(File.ReadAllBytes(World.Assets.PathOf(path + ".png")), ColorComponents.RedGreenBlueAlpha);
        var texture = World.Assets.FindTexture(path)!;
        var shown = Show(Sprite.White, depth: 0);
        shown.FillsView = true;
        var renderer = new Renderer();
        for (int top = 0; top < read.Height; top += Screen.ArtHeight)
        {
            for (int left = 0; left < read.Width; left += Screen.ArtWidth)
            {
                var tile = PixelRect.View with
                {
                    X = Math.Min(left, read.Width - Screen.ArtWidth),
                    Y = Math.Min(top, read.Height - Screen.ArtHeight),
                };
                shown.Sprite = new Sprite(texture, tile, Vector2.Zero);
                renderer.Paint(World);

                var rows = MemoryMarshal.Cast<byte, uint>(read.Data).ToArray().Chunk(read.Width).Skip(tile.Y).Take(tile.Height);
                var expected = rows.SelectMany(row => row[tile.X..tile.Right]).ToArray();
                Assert.Equal(expected.Select(Seen), renderer.Pixels.Select((pixel, i) => expected[i] >> 24 is 0 or 255 ? pixel : Mixed));
            }
        }
    }

    /// <summary>
    /// A picture's pixels are kept in large blocks, and each new large object counts towards a full collection, which stops every
    /// thread. Let go with its scene, a picture's blocks go to the next that is decoded, here the same again: the hero's take 1.8 MB,
    /// and the rest of its decoding about 1.
    /// </summary>
    [Fact]
    public void APictureDecodedAgainAfterItsSceneLetItGoReusesItsBlocksAndIsPaintedTheSame()
    {
        const string path = "characters/hero";
        var renderer = new Renderer();
        Show(renderer, World.Assets.FindTexture(path)!).Paint(World);
        uint[] first = [.. renderer.Pixels];
        Content.AddScene("next", scene => scene.Add(new SceneObject("camera") { Position = new Vector3(0, 50, -100) }.With(new Camera())));
        World.LoadScene("next");
        World.Step();

        Show(renderer, World.Assets.FindTexture(path)!);
        long before = GC.GetTotalAllocatedBytes(precise: true);
        renderer.Paint(World);
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(first, renderer.Pixels);
        Assert.InRange(allocated, 0, 1_500_000);
    }

    [Theory]
    [InlineData(255)]
    [InlineData(256)]
    public void EveryColourSurvivesWhetherOrNotThePaletteFitsInAByte(int count)
    {
        uint[] colours = [.. Enumerable.Range(1, count).Select(i => Black | (uint)i)];
        Show(Sprite.Centred(new Texture(count, 1, MemoryMarshal.AsBytes(colours.AsSpan()).ToArray())), depth: 0).FillsView = true;
        var renderer = new Renderer();
        renderer.Paint(World);

        Assert.Equal(colours, renderer.Pixels.Distinct());
    }

    /// <summary>A renderer only paints: a program that wants more done on the side, such as its code compiled ahead, starts it.</summary>
    [Fact]
    public void PaintingStartsNoThreadOfItsOwn()
    {
        Show(Strip, depth: 0);
        var renderer = new Renderer();
        var before = NamedThreads();
        for (int i = 0; i < 3; i++)
            renderer.Paint(World);

        // Such a thread may come and go within a few milliseconds, so the list is read over and over.
        var seen = new HashSet<string>();
        for (long start = Environment.TickCount64; Environment.TickCount64 < start + 300;)
            seen.UnionWith(NamedThreads());
        Assert.Empty(seen.Except(before));
    }

    /// <summary>
    /// Here rather than on its own, since its thread must not start while another test counts threads. Interface members, generic code
    /// over a picture's places and generic classes were compiled in the first step that ran them, each holding its picture back.
    /// </summary>
    [Fact]
    public async Task TheCodeWarmUpLeavesNothingOfTheProgramsOwnToCompileAsItRuns()
    {
        await CodeWarmUp.Begin(typeof(DrawingTests).Assembly).WaitAsync(TimeSpan.FromMinutes(1));
        long before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        IMeasured measured = new Measured();
        int sum = measured.Measure() + Larger<byte>(1, 2) + Larger<ushort>(3, 4) + new Holder<string>("held").Take().Length;
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal((0, 13), (compiled, sum));
    }

    private static T Larger<T>(T one, T other)
        where T : IBinaryInteger<T> => T.Max(one, other);

    /// <summary>The names of this process's threads, but for the runtime's own, which it starts when it needs them.</summary>
    private static HashSet<string> NamedThreads() =>
        [.. Directory.GetDirectories("/proc/self/task").Select(Name).OfType<string>().Where(name => !name.StartsWith(".NET "))];

    private static string? Name(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm")).TrimEnd();
        }
        catch (IOException)
        {
            return null; // it ended meanwhile
        }
    }

    private static uint Seen(uint colour) => (colour >> 24) switch
    {
        0 => Black,
        255 => colour,
        _ => Mixed,
    };

    private static uint[] RowThirds(Renderer renderer) =>
        [.. new[] { 1, 3, 5 }.Select(sixth => renderer.Pixels[180 * Screen.ArtWidth + sixth * Screen.ArtWidth / 6])];

    private SpriteRenderer Show(Sprite sprite, float depth) =>
        Place(new SceneObject("sprite") { Position = new Vector3(0, -depth / 2, depth) }).Add(new SpriteRenderer { Sprite = sprite });

    /// <summary>Over the whole view.</summary>
    private Renderer Show(Renderer renderer, Texture texture)
    {
        var shown = Show(Sprite.White, depth: 0);
        (shown.FillsView, shown.Sprite) = (true, new Sprite(texture, PixelRect.View with { X = 400 }, Vector2.Zero));
        return renderer;
    }

    private uint[] MiddlePixels()
    {
        var renderer = new Renderer();
        renderer.Paint(World);
        return renderer.Pixels.AsSpan(180 * Screen.ArtWidth + 318, 5).ToArray();
    }

    private interface IMeasured
    {
        int Measure();
    }

    private sealed class Measured : IMeasured
    {
        public int Measure() => 3;
    }

    private sealed class Holder<T>(T held)
        where T : class
    {
        public T Take() => held;
    }
}
