namespace ChordClash.Engine;

/// <summary>
/// A network that answers in no time on the simulated clock: each request holds its caller until the whole reply has come, so that
/// what the reply sets off happens in the same step of every run, and a wait for it never spins the clock on.
/// </summary>
internal sealed class InstantNetwork(HttpMessageHandler wire) : DelegatingHandler(wire)
{
    // Beyond any reply that a game would take; the client's own limit still applies after this.
    private const int MaxReplyBytes = 16 << 20;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        try
        {
            return Task.FromResult(SendWhole(request, cancellation));
        }
        catch (Exception) when (cancellation.IsCancellationRequested)
        {
            return Task.FromCanceled<HttpResponseMessage>(cancellation);
        }
        catch (Exception error)
        {
            return Task.FromException<HttpResponseMessage>(error);
        }
    }

    private HttpResponseMessage SendWhole(HttpRequestMessage request, CancellationToken cancellation)
    {
        var reply = Send(request, cancellation);

        // The body is read here too, since a time-out must also end a reply that stops halfway.
        using (cancellation.Register(reply.Dispose))
        using (var body = reply.Content.ReadAsStream(cancellation))
        {
            var whole = new MemoryStream();
            byte[] chunk = new byte[16 * 1024];
            for (int read; (read = body.Read(chunk)) > 0; whole.Write(chunk, 0, read))
            {
                if (whole.Length + read > MaxReplyBytes)
                    throw new HttpRequestException($"The reply is longer than {MaxReplyBytes} bytes.");
            }

            var content = new ByteArrayContent(whole.ToArray());
            foreach (var (name, values) in reply.Content.Headers)
                content.Headers.TryAddWithoutValidation(name, values);
            reply.Content = content;
        }

        return reply;
    }
}
