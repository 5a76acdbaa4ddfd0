using System.Diagnostics;
using ChordClash.Content;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace ChordClash.Desktop;

/// <summary>The window. Each turn it reads the devices, runs the steps that are due and shows the picture.</summary>
internal sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    private readonly GraphicsDeviceManager _graphics;
    private readonly Speakers? _speakers;
    private readonly Renderer _renderer = new();
    private readonly StepPacer _pacer = new();
    private readonly Stopwatch _clock = new();
    private readonly World _world;
    private readonly Devices _devices;
    private SpriteBatch _batch = null!;
    private Texture2D _picture = null!;

    public GameWindow(Platform platform, AssetStore assets, string firstScene)
    {
        Display.RequireOpened();
        _graphics = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = Screen.Width, PreferredBackBufferHeight = Screen.Height };
        Window.Title = "Chord Clash";
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;

        _speakers = Speakers.Open(assets.LoadSounds("sound"));
        _world = new World(GameContent.Catalogue(), assets, platform, _speakers);
        _devices = new Devices(Window, _world.Input);
        Log.Listen(LogLevel.Error, entry => Console.Error.WriteLine($"{entry.Message}\n{entry.StackTrace}".TrimEnd()));
        _world.LoadScene(firstScene);
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _picture = new Texture2D(GraphicsDevice, Screen.ArtWidth, Screen.ArtHeight);
        _clock.Start();
    }

    protected override void Update(GameTime gameTime)
    {
        _devices.Poll();
        for (int due = _pacer.StepsDue(_clock.Elapsed); due > 0; due--)
            _world.Step();
        _speakers?.Update();
        Obey(_world.Platform);
    }

    protected override void Draw(GameTime gameTime)
    {
        _renderer.Paint(_world);
        _picture.SetData(_renderer.Pixels);
        _batch.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        _batch.Draw(_picture, GraphicsDevice.Viewport.Bounds, Color.White);
        _batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();

        // Where the display does not hold us back, or is faster than the game, there is nothing new to show yet.
        if (_pacer.TimeToNextStep(_clock.Elapsed) is { Ticks: > 0 } wait)
            Thread.Sleep(wait);
    }

    protected override void EndRun()
    {
        _world.Close();
        _speakers?.Dispose();
    }

    private void Obey(Platform platform)
    {
        if (platform.HasQuit)
            Exit();

        // The mouse is a touch player's finger, so he must always see it.
        IsMouseVisible = platform.IsCursorVisible || platform.IsTouchDevice;
        if (platform.Resolution != (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight, _graphics.IsFullScreen))
        {
            (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight, _graphics.IsFullScreen) = platform.Resolution;
            _graphics.ApplyChanges();
        }
    }
}
