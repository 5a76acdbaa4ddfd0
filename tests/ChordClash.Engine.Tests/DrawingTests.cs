using System.Runtime.InteropServices;
using StbImageSharp;

namespace ChordClash.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private const uint Black = 0xFF000000, White = 0xFFFFFFFF, Red = 0xFF000080, Blue = 0xFF800000;

    // A red pixel, a blue one and a clear one, pivoted at the top left.
    private static readonly Sprite Strip =
        new(new Texture(3, 1, [128, 0, 0, 255, 0, 0, 128, 255, 9, 9, 9, 0]), new PixelRect(0, 0, 3, 1), Vector2.Zero);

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
    public void APictureIsPaintedAsAnotherDecoderReadsIt()
    {
        const string Path = "scenery/street/sky";
        var read = ImageResult.FromMemory(File.ReadAllBytes(World.Assets.PathOf(Path + ".png")), ColorComponents.RedGreenBlueAlpha);
        Show(new Sprite(World.Assets.FindTexture(Path)!, PixelRect.View, Vector2.Zero), depth: 0).FillsView = true;
        var renderer = new Renderer();
        renderer.Paint(World);

        var expected = MemoryMarshal.Cast<byte, uint>(read.Data).ToArray().Chunk(read.Width).Take(Screen.ArtHeight);
        Assert.Equal(expected.SelectMany(row => row[..Screen.ArtWidth]), renderer.Pixels);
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

    private SpriteRenderer Show(Sprite sprite, float depth) =>
        Place(new SceneObject("sprite") { Position = new Vector3(0, -depth / 2, depth) }).Add(new SpriteRenderer { Sprite = sprite });

    private uint[] MiddlePixels()
    {
        var renderer = new Renderer();
        renderer.Paint(World);
        return renderer.Pixels.AsSpan(180 * Screen.ArtWidth + 318, 5).ToArray();
    }
}
