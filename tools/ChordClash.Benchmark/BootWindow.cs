using System.Diagnostics;
using ChordClash.Desktop;
using Microsoft.Xna.Framework;

namespace ChordClash.Benchmark;

/// <summary>Starts the game in the window, and tells how long after the start of the process its first picture was drawn.</summary>
internal sealed class BootWindow : WorldWindow
{
    private bool _hasShown;

    /// <summary>The game is made once the window is, as the game's own window makes its world.</summary>
    public BootWindow(Func<Playthrough> start) => Game = start();

    public Playthrough Game { get; }

    protected override void Advance(int steps)
    {
        if (_hasShown)
            Exit();
        else
            Game.Step(steps);
    }

    protected override void Draw(GameTime gameTime)
    {
        base.Draw(gameTime);
        if (!_hasShown)
        {
            var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine($"first picture {since.TotalMilliseconds:0} ms after the start");
        }

        _hasShown = true;
    }
}
