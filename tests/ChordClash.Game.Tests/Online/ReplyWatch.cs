/*
 * Collects HTTP replies by listening to the runtime's diagnostics instead of wrapping a client.
 * Subscribing to the list of all listeners passes existing and later ones to the first OnNext,
 * which subscribes to the HTTP one; its events then reach the second OnNext, which fills Replies.
 * Dispose ends both kinds of subscription but leaves the collected replies in place.
 */
using System.Diagnostics;

namespace ChordClash.Game.Tests;

/// <summary>Every reply that comes to this process while it watches, as the HTTP stack reports it to its diagnostic listeners.</summary>
internal sealed class ReplyWatch : IObserver<DiagnosticListener>, IObserver<KeyValuePair<string, object?>>, IDisposable
{
    private readonly List<IDisposable> _subscriptions = [];

    public ReplyWatch() => _subscriptions.Add(DiagnosticListener.AllListeners.Subscribe(this));

    public List<HttpResponseMessage> Replies { get; } = [];

    public static bool IsDisposed(HttpResponseMessage reply)
    {
        try
        {
            // Disposed content throws here, and that is the answer; a live reply has its stream
            // disposed by this probe, so read any needed body first.
            reply.Content.ReadAsStream().Dispose();
            return false;
        }
        catch (ObjectDisposedException)
        {
            return true;
        }
    }

    public void Dispose()
    {
        lock (_subscriptions)
            _subscriptions.ForEach(subscription => subscription.Dispose());
    }

    void IObserver<DiagnosticListener>.OnNext(DiagnosticListener listener)
    {
        if (listener.Name == "HttpHandlerDiagnosticListener")
        {
            lock (_subscriptions)
                _subscriptions.Add(listener.Subscribe(this));
        }
    }

    void IObserver<KeyValuePair<string, object?>>.OnNext(KeyValuePair<string, object?> happening)
    {
        // The payload's type is not public, so Response is read by reflection; a request that
        // ended without a reply adds nothing.
        if (happening is { Key: "System.Net.Http.HttpRequestOut.Stop", Value: { } data }
            && data.GetType().GetProperty("Response")?.GetValue(data) is HttpResponseMessage reply)
        {
            lock (Replies)
                Replies.Add(reply);
        }
    }

    void IObserver<DiagnosticListener>.OnCompleted()
    {
    }

    void IObserver<DiagnosticListener>.OnError(Exception error)
    {
    }

    void IObserver<KeyValuePair<string, object?>>.OnCompleted()
    {
    }

    void IObserver<KeyValuePair<string, object?>>.OnError(Exception error)
    {
    }
}
