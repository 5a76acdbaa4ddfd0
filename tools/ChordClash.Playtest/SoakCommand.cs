/*
 * Soaks one scene, or each in turn, first without touch and then with it, from the same seed.
 * Soak.Run does the playing and returns the faults; Run prints them under the scene's name, adds
 * up the totals and makes the exit code from them.
 */
using System.CommandLine;

namespace ChordClash.Playtest;

internal sealed class SoakCommand : Command
{
    private readonly Option<string?> _scene = new("--scene") { Description = "Start only here, not in every scene in turn." };
    private readonly Option<int> _seed = new("--seed") { Description = "The seed of the input.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _frames =
        new("--frames") { Description = "Frames of input for each start.", DefaultValueFactory = _ => 5000 };

    public SoakCommand()
        : base("soak", "Give every scene random input, as both kinds of device, and report errors and dead ends.")
    {
        Add(_scene);
        Add(_seed);
        Add(_frames);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        int runs = 0, failed = 0;
        long frames = 0;
        foreach (string scene in line.GetValue(_scene) is { } only ? [only] : Soak.Scenes)
        {
            foreach (bool touch in (bool[])[false, true])
            {
                // A run ends early at a fault or when the game quits, so the total counts played
                // and not --frames.
                var faults = Soak.Run(scene, line.GetValue(_seed), touch, line.GetValue(_frames), out int played);
                faults.ForEach(fault => Console.WriteLine($"{scene}{(touch ? " (touch)" : "")}: {fault}"));
                (runs, frames, failed) = (runs + 1, frames + played, failed + Math.Sign(faults.Count));
            }
        }

        Console.WriteLine($"{runs} runs, {frames} frames of random input, {failed} failed");
        // Math.Sign makes the exit code 1 however many runs failed.
        return Math.Sign(failed);
    }
}
