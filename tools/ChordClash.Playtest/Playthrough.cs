using System.Runtime.InteropServices;
using ChordClash.Content;
using StbImageWriteSharp;

namespace ChordClash.Playtest;

/// <summary>The real game, without a window, on a simulated machine.</summary>
public sealed class Playthrough : IDisposable
{
    // Files never change during a run, so every world of a process shares them.
    private static readonly AssetStore Assets = AssetStore.Locate();

    private readonly DirectoryInfo? _temporaryData;
    private Renderer? _renderer;
    private PlayerPersonalID? _recordGivenLives;

    /// <summary>Makes a world with no scene yet. Without a data folder it gets an empty one of its own.</summary>
    public Playthrough(int seed = 1, bool touch = false, string? dataFolder = null)
    {
        dataFolder ??= (_temporaryData = Directory.CreateTempSubdirectory("chord-clash-")).FullName;
        Platform = new SimulatedPlatform(dataFolder, seed) { IsTouchDevice = touch };
        World = new World(Content, Assets, Platform);

        // As the window does, so that no step is charged for reading a sound.
        Assets.LoadSounds("sound");
        Log.Listen(LogLevel.Error, Errors.Add);
    }

    /// <summary>The game's scenes and templates. More may be added.</summary>
    public ContentCatalogue Content { get; } = GameContent.Catalogue();

    public SimulatedPlatform Platform { get; }

    public World World { get; }

    public Scene Scene => World.Scene;

    /// <summary>Every exception and error-level log line so far.</summary>
    public List<LogEntry> Errors { get; } = [];

    public Census Census { get; } = new();

    public StepMeter Meter { get; } = new();

    /// <summary>Takes over the keys from <see cref="Held"/>.</summary>
    public IPlayer? Player { get; set; }

    public Control Held { get; set; }

    /// <summary>The lives that each new player's record is given in place of the usual three.</summary>
    public int? Lives { get; init; }

    /// <summary>Paints every step as the window would, so that the meter times the picture too.</summary>
    public bool Paints { get; init; }

    /// <summary>Whether the meter times each step. A window that times its own turns has no use for it, nor for what it keeps.</summary>
    public bool TimesSteps { get; init; } = true;

    /// <summary>A cheat code that stays on, even past the title screen.</summary>
    public ICheatCode? Cheat { get; init; }

    /// <summary>Goes straight to a scene, with the templates on their way that the scenes before it would have asked for.</summary>
    public Playthrough Start(string scene)
    {
        if (scene != GameContent.FirstScene)
        {
            GlobalContext.CommandSource = Platform.IsTouchDevice ? CommandSource.TOUCH_SCREEN : CommandSource.JOYSTICK;
            GlobalContext.DoFadeIn = true;
            new PrefabLoaderManager().BeginLoad(new SharePrefabAssociation().Relate(), OwnerResourceEnum.SHARED);
            var transition = TransitionTo(scene);
            SceneTransitionManager.CurrentTransition = scene == SceneTransitionManager.TransitionSceneName
                ? SceneTransitionManager.CurrentTransition ?? new SuburbianSceneTransition()
                : transition ?? new GenericTransition(scene);
            transition?.BeginLoading();
        }

        World.LoadScene(scene);
        return Step();
    }

    public Playthrough Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            if (Cheat is not null)
                GlobalContext.RegisterCheatCode(Cheat);
            Press(Player?.Play(World) ?? Held);
            var renderer = Paints ? _renderer ??= new Renderer() : null;
            if (TimesSteps)
            {
                Meter.Measure(World, renderer);
            }
            else
            {
                World.Step();
                renderer?.Paint(World);
            }

            GiveLives();
            Census.Look(World);
        }

        return this;
    }

    public Playthrough Wait(float seconds) => Step((int)MathF.Round(seconds * World.StepsPerSecond));

    /// <summary>Steps until something is so, and tells whether it came to be within the time.</summary>
    public bool StepUntil(Func<bool> isSo, float seconds)
    {
        for (int left = (int)(seconds * World.StepsPerSecond); left > 0 && !isSo(); left--)
            Step();
        return isSo();
    }

    /// <summary>Holds keys for some steps, then leaves them up for one.</summary>
    public Playthrough Tap(Control keys, int steps = 1)
    {
        Held |= keys;
        Step(steps);
        Held &= ~keys;
        return Step();
    }

    /// <summary>Puts a finger on a point, in art pixels from the top left, for some steps, then lifts it for one.</summary>
    public Playthrough Touch(Vector2 point, int steps = 1)
    {
        World.Input.PressPointer(0, point);
        Step(steps);
        World.Input.ReleasePointer(0);
        return Step();
    }

    /// <summary>Every text that the player can read now.</summary>
    public List<string> Texts() =>
        Scene.FindAll<Label>().FindAll(text => text is { Enabled: true, Text.Length: > 0, ShownTint.A: > 0 }).ConvertAll(text => text.Text);

    /// <summary>Saves what the window would show, at 640 x 360.</summary>
    public void Shoot(string file)
    {
        (_renderer ??= new Renderer()).Paint(World);
        using var stream = File.Create(file);
        byte[] rgba = MemoryMarshal.AsBytes(_renderer.Pixels.AsSpan()).ToArray();
        new ImageWriter().WritePng(rgba, Screen.ArtWidth, Screen.ArtHeight, ColorComponents.RedGreenBlueAlpha, stream);
    }

    /// <summary>Every world of a process shares the pictures, so the templates of this one let theirs go.</summary>
    public void Dispose()
    {
        HallOfFameEntry.FinishSaves(TimeSpan.FromSeconds(1));
        World.Resources.UnloadAll();
        _temporaryData?.Delete(recursive: true);
    }

    private static SceneTransitionBase? TransitionTo(string scene) => typeof(SceneTransitionBase).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(SceneTransitionBase)) && !type.IsAbstract && type.GetConstructor([]) is not null)
        .Select(type => (SceneTransitionBase)Activator.CreateInstance(type)!)
        .FirstOrDefault(transition => transition.GetSceneName() == scene);

    private void GiveLives()
    {
        if (Lives is { } lives && GlobalContext.PlayerOneData is { } record && record != _recordGivenLives)
            (record.LifeCount, _recordGivenLives) = (lives, record);
    }

    private void Press(Control keys)
    {
        int Bit(Control key) => keys.HasFlag(key) ? 1 : 0;

        World.Input.SetAxis(AxisNames.Horizontal, Bit(Control.Right) - Bit(Control.Left));
        World.Input.SetAxis(AxisNames.Vertical, Bit(Control.Up) - Bit(Control.Down));
        World.Input.SetButton(InputNameEnum.PUNCH, keys.HasFlag(Control.Punch));
        World.Input.SetButton(InputNameEnum.KICK, keys.HasFlag(Control.Kick));
        World.Input.SetButton(InputNameEnum.JUMP, keys.HasFlag(Control.Jump));
        World.Input.SetButton(InputNameEnum.START, keys.HasFlag(Control.Start));
    }
}
