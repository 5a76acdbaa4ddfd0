using ChordClash.Content;
using ChordClash.Game;

namespace ChordClash.Desktop;

/// <summary>The game, with a player's devices.</summary>
internal sealed class GameWindow : WorldWindow
{
    // A score that waits for another copy of the game to let go of the lock has this long more once the window is closed.
    private static readonly TimeSpan SavesGrace = TimeSpan.FromSeconds(1);

    private World _world = null!;
    private Devices? _devices;

    public GameWindow(Platform platform, AssetStore assets) => Start(() =>
    {
        _world = new World(GameContent.Catalogue(), assets, platform);
        Log.Listen(LogLevel.Error, Report);
        _world.LoadScene(GameContent.FirstScene);
    });

    /// <summary>The world outlives an error in a callback, but a game that lacks one of its files cannot be played.</summary>
    public MissingAssetException? MissingAsset { get; private set; }

    protected override void LoadContent()
    {
        base.LoadContent();
        _devices = new Devices(Window, _world.Input);
    }

    protected override void Advance(int steps)
    {
        if (steps > 0)
            _devices?.Poll();
        for (int i = 0; i < steps; i++)
            _world.Step();
    }

    protected override void EndRun()
    {
        _devices?.Dispose();
        base.EndRun();
        HallOfFameEntry.FinishSaves(SavesGrace);
    }

    private void Report(LogEntry entry)
    {
        MissingAsset ??= entry.Error as MissingAssetException;
        if (MissingAsset is null)
            Console.Error.WriteLine($"{entry.Message}\n{entry.StackTrace}".TrimEnd());
        else
            _world.Platform.Quit();
    }
}
