using System.Security.Cryptography.X509Certificates;

namespace ChordClash.Engine;

/// <summary>A machine whose clock moves only with the world's steps and sleeps, and whose randomness follows from one seed.</summary>
public sealed class SimulatedPlatform(string dataFolder, int seed) : Platform(dataFolder)
{
    private readonly Random _seeds = new(seed);
    private readonly PriorityQueue<Action, DateTime> _timers = new();
    private DateTime _now = new(2000, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public Dictionary<string, string> Settings { get; } = [];

    /// <summary>The only root certificates that this machine trusts.</summary>
    public X509Certificate2Collection TrustedRoots { get; } = [];

    public override string DeviceName => "simulated";

    public override string DeviceModel => "simulated";

    public override DateTime Now => _now;

    public override string? Setting(string name) => Settings.GetValueOrDefault(name);

    public override void Sleep(TimeSpan duration) => Elapse(duration);

    public override void StartTimer(TimeSpan delay, Action elapsed) => _timers.Enqueue(elapsed, _now + delay);

    public override Random NewRandom() => new(_seeds.Next());

    public override Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _seeds.NextBytes(bytes);
        return new Guid(bytes);
    }

    /// <summary>A real connection, whose replies come in no time on this machine's clock.</summary>
    public override HttpMessageHandler NewHttpHandler()
    {
        var trust = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, RevocationMode = X509RevocationMode.NoCheck };
        trust.CustomTrustStore.AddRange(TrustedRoots);
        return new InstantNetwork(new SocketsHttpHandler { UseProxy = false, SslOptions = { CertificateChainPolicy = trust } });
    }

    internal override void Elapse(TimeSpan duration)
    {
        _now += duration;
        while (_timers.TryPeek(out _, out var due) && due <= _now)
            _timers.Dequeue()();
    }
}
