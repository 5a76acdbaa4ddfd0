namespace ChordClash.Engine;

/// <summary>A picture's decoding, queued for the thread pool. Whichever thread needs it first does it, so no frame queues.</summary>
internal sealed class Decoding
{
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
        ThreadPool.UnsafeQueueUserWorkItem(static decoding => decoding.Run(), queued, preferLocal: false);
        return queued;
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
