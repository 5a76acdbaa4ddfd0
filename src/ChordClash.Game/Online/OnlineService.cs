using System.Net;
using System.Net.Http.Headers;

namespace ChordClash.Game;

/// <summary>What every request to the service has in common.</summary>
internal static class OnlineService
{
    private const int MaxReplyBytes = 1 << 20;

    /// <summary>Call it on the main thread. The reply comes with its body read, within the time-out.</summary>
    public static async Task<HttpResponseMessage> Send(
        HttpMethod method, string path, TimeSpan timeout, HttpContent? body, bool bearsToken = true)
    {
        var address = OnlineSettings.BaseURL;
        using var client = new HttpClient(Platform.Current.NewHttpHandler())
        {
            BaseAddress = address,
            Timeout = timeout,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
        using var request = new HttpRequestMessage(method, path) { Content = body };
        if (bearsToken)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", Authenticator.TOKEN);
        return await client.SendAsync(request).ConfigureAwait(false);
    }

    public static FormUrlEncodedContent Form(params (string Name, string? Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create<string?, string?>(field.Name, field.Value)));

    public static string Refusal(HttpStatusCode status) => $"The remote service has answer with status code {status}";

    /// <summary>When the task has ended, calls one of the two on the main thread, between frames.</summary>
    public static void Then<T>(this Task<T> task, Action<T> succeeded, Action<Exception> failed)
    {
        var mainThread = World.Current.MainThread;
        task.ContinueWith(
            _ => mainThread.Post(task.IsCompletedSuccessfully ? () => succeeded(task.Result) : () => failed(task.Failure())),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>Lets a reply that nobody reads go as soon as it has come. A failure is not looked at.</summary>
    public static void Forget(this Task<HttpResponseMessage> reply) => reply.ContinueWith(
        done => done.Result.Dispose(),
        CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    /// <summary>Why a task did not succeed. A request that times out is cancelled, and so carries no error of its own.</summary>
    public static Exception Failure(this Task task) =>
        task.Exception?.InnerException ?? new TimeoutException("The remote service has not answered in time.");
}
