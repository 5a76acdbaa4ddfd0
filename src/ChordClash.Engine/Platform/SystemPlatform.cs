/*
 * Answers the game's requests with the operating system's clock, environment, threads and network.
 * Unlike on a simulated machine, time passes by itself, so Elapse keeps its empty base version.
 */
using System.Runtime.InteropServices;

namespace ChordClash.Engine;

/// <summary>The real machine. Settings are environment variables.</summary>
public sealed class SystemPlatform(string dataFolder) : Platform(dataFolder)
{
    public override string DeviceName => Environment.MachineName;

    public override string DeviceModel => RuntimeInformation.RuntimeIdentifier;

    public override DateTime Now => DateTime.Now;

    /// <summary>
    /// A variable set to an empty text counts as not set.
    /// </summary>
    public override string? Setting(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    public override void Sleep(TimeSpan duration) => Thread.Sleep(duration);

    /// <summary>
    /// The callback runs on the thread pool, not on the caller's thread.
    /// </summary>
    public override void StartTimer(TimeSpan delay, Action elapsed) =>
        Task.Delay(delay).ContinueWith(_ => elapsed(), TaskScheduler.Default);

    public override Random NewRandom() => new();

    public override Guid NewGuid() => Guid.NewGuid();

    public override HttpMessageHandler NewHttpHandler() => new SocketsHttpHandler();
}
