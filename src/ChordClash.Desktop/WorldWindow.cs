using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace ChordClash.Desktop;

/// <summary>The current world's window and speakers. Each turn it runs the steps that are due and shows the picture.</summary>
public abstract class WorldWindow : Microsoft.Xna.Framework.Game
{
    private const string NoSoundCard = "No sound card was found, so Chord Clash plays without sound.";

    private readonly GraphicsDeviceManager _graphics;
    private readonly Renderer _renderer = new();
    private readonly StepPacer _pacer = new();
    private readonly Stopwatch _clock = new();
    private Task<Speakers?>? _starting;
    private Speakers? _speakers;
    private SpriteBatch _batch = null!;
    private Texture2D _picture = null!;
    private Scene? _scene;

    protected WorldWindow()
    {
        // While the window library starts, which takes longer.
        SheetData.WarmUp();
        Display.RequireOpened();
        _graphics = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = Screen.Width, PreferredBackBufferHeight = Screen.Height };
        Window.Title = "Chord Clash";
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected abstract void Advance(int steps);

    /// <summary>Called as soon as a picture has gone to the display, before the wait for the next step.</summary>
    protected virtual void Shown()
    {
    }

    /// <summary>
    /// Makes the world, opens the speakers and runs the first step, which loads the first scene, on other threads while the window
    /// library starts its device, which takes longer. The window waits for them before its first turn.
    /// </summary>
    protected void Start(Action makeWorld) => _starting = Task.Run(() =>
    {
        var opening = Task.Run(Speakers.OpenDevice);
        makeWorld();
        var speakers = OpenSpeakers(opening);
        Advance(_pacer.StepsDue(TimeSpan.Zero));
        return speakers;
    });

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _picture = new Texture2D(GraphicsDevice, Screen.ArtWidth, Screen.ArtHeight);
        _speakers = _starting is null ? OpenSpeakers() : _starting.GetAwaiter().GetResult();
        _clock.Start();
    }

    protected override void Update(GameTime gameTime)
    {
        Advance(_pacer.StepsDue(_clock.Elapsed));
        if (World.Current.Scene != _scene)
        {
            _scene = World.Current.Scene;
            CHeap.HandBackAfterChange();
        }

        _speakers?.Update();
        Obey(World.Current.Platform);
    }

    protected override void Draw(GameTime gameTime)
    {
        _renderer.Paint(World.Current);
        _picture.SetData(_renderer.Pixels);
        _batch.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        _batch.Draw(_picture, GraphicsDevice.Viewport.Bounds, Color.White);
        _batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        Shown();

        // Once the first picture is out, which the start-up would otherwise share the processor with.
        CodeWarmUp.Begin(GetType().Assembly);

        // Where the display does not hold us back, or is faster than the game, there is nothing new to show yet.
        if (_pacer.TimeToNextStep(_clock.Elapsed) is { Ticks: > 0 } wait)
            Thread.Sleep(wait);
    }

    protected override void EndRun()
    {
        World.Current.Close();
        _speakers?.Dispose();
    }

    private static Speakers? OpenSpeakers(Task<bool>? opening = null)
    {
        var speakers = Speakers.Open(World.Current.Assets.LoadSounds("sound"), opening);
        if (speakers is not null)
            World.Current.Speakers = speakers;
        else
            Log.Error(NoSoundCard);
        return speakers;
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
