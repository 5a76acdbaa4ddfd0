using System.Diagnostics;
using ChordClash.Content;
using ChordClash.Desktop;
using Microsoft.Xna.Framework;

namespace ChordClash.Benchmark;

/// <summary>Starts the game in the window, and tells how long after the start of the process its first picture was drawn.</summary>
internal sealed class BootWindow : WorldWindow
{
    private bool _hasShown;

    /// <summary>The game is made, and its first scene asked for, as the game's own window makes its world.</summary>
    public BootWindow(Func<Playthrough> make) => Start(() =>
    {
        Game = make();
        Game.World.LoadScene(GameContent.FirstScene);
    });

    public Playthrough Game { get; private set; } = null!;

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
