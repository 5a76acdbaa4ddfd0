using System.Collections.Concurrent;

namespace ChordClash.Engine;

/// <summary>Takes work from any thread, and runs it between two steps.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _work = [];

    public bool HasWork => !_work.IsEmpty;

    /// <summary>Safe to call from any thread.</summary>
    public void Post(Action work) => _work.Enqueue(work);

    internal void Run()
    {
        for (int due = _work.Count; due > 0 && _work.TryDequeue(out var work); due--)
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
