using System.Diagnostics;

namespace ChordClash.Game.Tests;

/// <summary>
/// Code that the runtime makes while the game runs, such as the stubs behind a method called through reflection, is let go by a
/// finalizer that fails on some systems (Wine's, where the game died seconds after its window opened), so the game makes none.
/// </summary>
public sealed class MadeCodeTests
{
    // From the boot screen through the title and the tutorial into the street's first fights.
    private const int Frames = 4000;

    [Fact]
    public async Task ThePaintedGameMakesNoCodeFromItsStartToAStreetFight()
    {
        string compiled = Path.GetTempFileName();
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "ChordClash.PaintedCopy.dll"));
            start.ArgumentList.Add($"{Frames}");
            // The runtime's own list of every method that it compiles, where what it made itself is a method of "dynamicClass".
            start.Environment["DOTNET_JitDisasmSummary"] = "1";
            start.Environment["DOTNET_JitStdOutFile"] = compiled;
            using var copy = Process.Start(start)!;
            var errors = copy.StandardError.ReadToEndAsync();
            string scenes = await copy.StandardOutput.ReadToEndAsync();
            await copy.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(5));
            Assert.Equal("", await errors);
            Assert.Contains("tutorial", scenes);
            Assert.Contains("stage-1-street", scenes);

            string[] lines = File.ReadAllLines(compiled);
            Assert.Contains(lines, line => line.Contains("ChordClash.Engine.Renderer:Paint("));
            const string Made = "(dynamicClass):";
            List<string> made = [.. lines.Where(line => line.Contains(Made)).Select(line => line[(line.IndexOf(Made) + Made.Length)..].Split('(')[0])];
            // The marshalling stubs for native calls are made once and kept; the bare window library needs them too.
            made.RemoveAll(name => name.StartsWith("IL_STUB_"));
            Assert.Empty(made);
        }
        finally
        {
            File.Delete(compiled);
        }
    }
}
