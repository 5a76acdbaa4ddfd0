/*
 * Measures how fast a bare window draws a fixed load and prints the result when the run ends. On
 * each turn Update stamps the start, Draw paints into a small target and then onto the window, and
 * EndDraw records the gap between pictures. Update asks to leave once the clock reaches the given
 * seconds, and EndRun turns the collected times into the report.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace ChordClash.Yardstick;

/// <summary>Three full layers and a hundred sprites, drawn into 640 x 360 and enlarged as the game's picture is, and a report.</summary>
internal sealed class YardstickWindow : Game
{
    private const int Width = 640, Height = 360, Zoom = 2;
    private const int Sprites = 100, SpriteWidth = 48, SpriteHeight = 64;
    private const double Megabyte = 1 << 20;

    private readonly int _seconds;
    private readonly List<double> _workMillis = [];
    private readonly List<double> _gapMillis = [];
    /// <summary>
    /// Started at the end of the first Draw, so loading is left out of the run's length.
    /// </summary>
    private readonly Stopwatch _running = new();
    private SpriteBatch _batch = null!;
    private RenderTarget2D _target = null!;
    private Texture2D[] _layers = [];
    private Texture2D _sprite = null!;
    private long _turnStart;
    private long _lastShown;
    private int _frame;

    public YardstickWindow(int seconds)
    {
        _seconds = seconds;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = Width * Zoom, PreferredBackBufferHeight = Height * Zoom };
        Window.Title = "Yardstick";
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60);
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _target = new RenderTarget2D(GraphicsDevice, Width, Height);

        // Each layer lets more of the one under it show through.
        _layers = [.. Enumerable.Range(0, 3).Select(layer => Picture(Width, Height, (x, y) => Colour(x, y, layer, clearEvery: layer * 3)))];
        _sprite = Picture(SpriteWidth, SpriteHeight, (x, y) => Colour(x, y, 3, clearEvery: 2));
    }

    protected override void Update(GameTime gameTime)
    {
        _turnStart = Stopwatch.GetTimestamp();
        if (_running.Elapsed.TotalSeconds >= _seconds)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.SetRenderTarget(_target);
        GraphicsDevice.Clear(Color.Black);
        _batch.Begin(blendState: BlendState.AlphaBlend, samplerState: SamplerState.PointClamp);
        for (int layer = 0; layer < _layers.Length; layer++)
            _batch.Draw(_layers[layer], new Vector2(-(_frame * (layer + 1) % Width), 0), Color.White);
        // The remainder by 296 keeps sprites whole in height: sprite 10 sits at 530 % 296 = 234
        // and ends at 298.
        for (int i = 0; i < Sprites; i++)
            _batch.Draw(_sprite, new Vector2((i * 37 + _frame) % Width, i * 53 % (Height - SpriteHeight)), Color.White);
        _batch.End();

        // The target must be released before it can be drawn as a texture; null selects the
        // window's back buffer.
        GraphicsDevice.SetRenderTarget(null);
        _batch.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        _batch.Draw(_target, GraphicsDevice.Viewport.Bounds, Color.White);
        _batch.End();
        if (_frame++ == 0)
            Report($"first picture {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after the start");
        else
            _workMillis.Add(Stopwatch.GetElapsedTime(_turnStart).TotalMilliseconds);
        _running.Start();
    }

    /// <summary>The time from one picture shown to the next, as the game's benchmark takes it, the first picture left out.</summary>
    protected override void EndDraw()
    {
        // The base call presents the picture, so the stamp must follow it to include any wait for
        // the screen.
        base.EndDraw();
        long now = Stopwatch.GetTimestamp();
        if (_lastShown != 0)
            _gapMillis.Add(Stopwatch.GetElapsedTime(_lastShown, now).TotalMilliseconds);
        _lastShown = now;
    }

    protected override void EndRun()
    {
        // Average and Max throw on an empty list, so at least two pictures must have been drawn.
        // Sorting lets the 99 in 100 mark be read by index: 600 entries give entry 594.
        var sorted = _workMillis.Order().ToList();
        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        Report(
            $"{_frame / _running.Elapsed.TotalSeconds:0.0} frames a second, work {sorted.Average():0.00} ms a frame "
            + $"(99 in 100 under {sorted[sorted.Count * 99 / 100]:0.00}), longest {_gapMillis.Max():0.0} ms between two pictures, "
            + $"{peak:0} MB at most");
    }

    private static void Report(string line) => Console.WriteLine($"yardstick: {line}");

    /// <summary>
    /// Tiles of 16 pixels are clear when column plus row divides by clearEvery: at 3, tile (1, 2)
    /// is. A value of 0 leaves the picture opaque, and testing it first avoids a division by zero.
    /// </summary>
    private static uint Colour(int x, int y, int layer, int clearEvery) => clearEvery > 0 && (x / 16 + y / 16) % clearEvery == 0
        ? 0
        : 0xFF000000 | (uint)((x * 3 + layer * 60) & 255) << 16 | (uint)(y * 5 & 255) << 8 | (uint)(layer * 80);

    private Texture2D Picture(int width, int height, Func<int, int, uint> colour)
    {
        var texture = new Texture2D(GraphicsDevice, width, height);
        var pixels = new uint[width * height];
        // Rows follow one another: at width 48, index 50 is x 2, y 1.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colour(i % width, i / width);
        texture.SetData(pixels);
        return texture;
    }
}
