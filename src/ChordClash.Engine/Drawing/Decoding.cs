using System.Collections.Concurrent;

namespace ChordClash.Engine;

/// <summary>
/// A picture's decoding, queued for the thread pool, which decodes a few at a time in the order asked for. Whichever thread needs it
/// first does it, so no frame queues.
/// </summary>
internal sealed class Decoding
{
    // A new stage's twenty sheets, all decoded at once, took the machine from its first frames, and their collections with them.
    private const int Decoders = 2;

    private static readonly ConcurrentQueue<Decoding> Waiting = new();
    private static int _decoders;

    private readonly Func<IndexedPixels> _decode;
    private readonly TaskCompletionSource<IndexedPixels> _pixels = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _isTaken;

    private Decoding(Func<IndexedPixels> decode) => _decode = decode;

    public static Decoding Done(IndexedPixels pixels)
    {
        var done = new Decoding(() => pixels);
        done.Run();
        return done;
    }

    public static Decoding Queued(Func<IndexedPixels> decode)
    {
        var queued = new Decoding(decode);
        Waiting.Enqueue(queued);
        Wake();
        return queued;
    }

    private static void Wake()
    {
        for (int running = _decoders; running < Decoders; running = _decoders)
        {
            if (Interlocked.CompareExchange(ref _decoders, running + 1, running) == running)
            {
                ThreadPool.UnsafeQueueUserWorkItem(static _ => Drain(), (object?)null, preferLocal: false);
                return;
            }
        }
    }

    private static void Drain()
    {
        while (Waiting.TryDequeue(out var decoding))
            decoding.Run();
        Interlocked.Decrement(ref _decoders);
        if (!Waiting.IsEmpty)
            Wake();
    }

    /// <summary>Waits if another thread has begun.</summary>
    public IndexedPixels Pixels()
    {
        Run();
        return _pixels.Task.GetAwaiter().GetResult();
    }

    /// <summary>Gives the pixels' pooled blocks back, now or once they are decoded: nothing may ask for them after.</summary>
    public void Return() => _pixels.Task.ContinueWith(
        static decoded => decoded.Result.Return(),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    private void Run()
    {
        if (Interlocked.Exchange(ref _isTaken, 1) != 0)
            return;
        try
        {
            _pixels.SetResult(_decode());
        }
        catch (Exception error)
        {
            _pixels.SetException(error);
        }
    }
}
