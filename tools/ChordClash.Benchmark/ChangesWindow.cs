using System.Diagnostics;
using ChordClash.Desktop;
using Microsoft.Xna.Framework;

namespace ChordClash.Benchmark;

/// <summary>Lets the bot play in real time from the start, and reports each turn's work in the scenes that it reaches.</summary>
internal sealed class ChangesWindow(Playthrough game, int changes) : WorldWindow
{
    // A turn's work over this is a frame that the display had to show twice.
    private const double FrameMillis = 1000.0 / World.StepsPerSecond;

    // Long enough to see the last scene settle.
    private const int LastTurns = 2 * World.StepsPerSecond;

    private readonly List<(string Scene, List<double> WorkMillis)> _scenes = [];
    private long _turnStart;

    protected override void Advance(int steps)
    {
        if (_scenes.Count > changes && _scenes[^1].WorkMillis.Count > LastTurns)
            Exit();
        else
            game.Step(steps);
    }

    protected override void Update(GameTime gameTime)
    {
        _turnStart = Stopwatch.GetTimestamp();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        base.Draw(gameTime);
        if (_scenes.Count == 0 || _scenes[^1].Scene != game.Scene.Name)
            _scenes.Add((game.Scene.Name, []));
        _scenes[^1].WorkMillis.Add(Stopwatch.GetElapsedTime(_turnStart).TotalMilliseconds);
    }

    protected override void EndRun()
    {
        // The first turn is the first picture, which start-up pays for.
        foreach (var (scene, work) in _scenes.Skip(1).Take(changes))
        {
            Console.WriteLine(
                $"{scene,-24} {work.Count(millis => millis > FrameMillis)} turns over 16.7 ms, longest {work.Max():0.0} ms, "
                + $"mean {work.Average():0.00} ms");
        }

        base.EndRun();
    }
}
