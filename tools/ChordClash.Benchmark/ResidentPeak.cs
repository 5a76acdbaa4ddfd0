namespace ChordClash.Benchmark;

/// <summary>
/// The most memory that the process has held since it was last asked, read from the system every millisecond where it tells. The
/// system's own peak only ever rises, so it cannot show whether the second game went higher than the first.
/// </summary>
internal sealed class ResidentPeak : IDisposable
{
    // In pages: the whole size, then what is resident.
    private const string Statm = "/proc/self/statm";

    private readonly Thread? _reader;
    private long _most;
    private volatile bool _isDone;

    public ResidentPeak()
    {
        if (!File.Exists(Statm))
            return;
        _reader = new Thread(Read) { IsBackground = true, Name = "resident peak" };
        _reader.Start();
    }

    /// <summary>In bytes, or nothing where the system does not tell.</summary>
    public long? Take() => _reader is null ? null : Interlocked.Exchange(ref _most, 0);

    public void Dispose()
    {
        _isDone = true;
        _reader?.Join();
    }

    // Allocates nothing, so that the reading does not move the collector's figures.
    private void Read()
    {
        var text = new byte[128];
        using var file = new FileStream(Statm, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        while (!_isDone)
        {
            file.Position = 0;
            int length = file.Read(text);
            long pages = 0;
            for (int at = Array.IndexOf(text, (byte)' ', 0, length) + 1; at < length && text[at] != ' '; at++)
                pages = 10 * pages + text[at] - '0';
            long bytes = pages * Environment.SystemPageSize, most;
            while (bytes > (most = Interlocked.Read(ref _most)) && Interlocked.CompareExchange(ref _most, bytes, most) != most)
            {
            }

            Thread.Sleep(1);
        }
    }
}
