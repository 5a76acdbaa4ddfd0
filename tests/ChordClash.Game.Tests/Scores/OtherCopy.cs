using System.Diagnostics;

namespace ChordClash.Game.Tests;

/// <summary>Another copy of the game, a process of its own, that saves scores into a data folder as the initials screen does.</summary>
internal sealed class OtherCopy : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _saved;
    private readonly Task<string> _errors;

    /// <summary>
    /// Saves <paramref name="first"/>, then every second score above it, for so many seconds, or once; as a player, whom the files'
    /// modes bind even when the tests run as root, if so asked.
    /// </summary>
    public OtherCopy(string dataFolder, string initials, int first, double seconds = 0, bool asAPlayer = false)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])[Path.Combine(AppContext.BaseDirectory, "ChordClash.ScoreCopy.dll"), dataFolder, initials, $"{first}", $"{seconds}"])
            start.ArgumentList.Add(argument);
        _process = asAPlayer ? SpecialFiles.StartAsAPlayer(start) : Process.Start(start)!;
        _saved = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool HasEnded => _process.HasExited;

    /// <summary>Every score that it saved, once it has ended without an error.</summary>
    public List<int> Saved()
    {
        Assert.True(_process.WaitForExit(TimeSpan.FromSeconds(60)), "The other copy never ended.");
        Assert.Equal("", _errors.Result);
        Assert.Equal(0, _process.ExitCode);
        return [.. _saved.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
    }

    /// <summary>The errors that it logged, once it has ended.</summary>
    public List<string> Errors()
    {
        Assert.True(_process.WaitForExit(TimeSpan.FromSeconds(60)), "The other copy never ended.");
        return [.. _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }
}
