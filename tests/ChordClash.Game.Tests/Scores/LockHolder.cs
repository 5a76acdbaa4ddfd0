using System.Diagnostics;

namespace ChordClash.Game.Tests;

/// <summary>Another copy of the game that holds the lock on the hall of fame in a data folder until it is let go.</summary>
internal sealed class LockHolder : IDisposable
{
    private readonly Process _process;

    public LockHolder(string dataFolder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardInput = true, RedirectStandardOutput = true };
        foreach (string argument in (string[])[Path.Combine(AppContext.BaseDirectory, "ChordClash.ScoreCopy.dll"), dataFolder, "--hold"])
            start.ArgumentList.Add(argument);
        _process = Process.Start(start)!;
        Assert.Equal("held", _process.StandardOutput.ReadLine());
    }

    public void LetGo()
    {
        if (_process.HasExited)
            return;
        _process.StandardInput.Close();
        Assert.True(_process.WaitForExit(TimeSpan.FromSeconds(30)), "The holder never let go.");
        Assert.Equal(0, _process.ExitCode);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }
}
