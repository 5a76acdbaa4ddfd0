/*
 * Answers the online client's HTTPS requests from within the test process and keeps them for
 * inspection. The constructor starts listening; Accept gives each connection a thread of its own,
 * on which Serve reads one request, queues it, asks Answer for the reply and closes the line.
 * Answer and StopsHalfway may be changed between requests to play a failing, slow or broken
 * service, and an Answer that blocks does not hold up other connections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace ChordClash.Game.Tests;

/// <summary>An HTTPS server on this machine, under a certificate of its own making.</summary>
internal sealed class LoopbackService : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so Address holds the real port only once the
    /// listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackService()
    {
        _listener.Start();
        _ = Task.Run(Accept);
    }

    public X509Certificate2 Certificate { get; } = NewCertificate();

    public string Address => $"https://{_listener.LocalEndpoint}/";

    public ConcurrentQueue<Request> Requests { get; } = [];

    public Func<Request, (int Status, string Body)> Answer { get; set; } = _ => (200, "");

    /// <summary>Replies then claim a byte more than they hold, and the line is held open for a while.</summary>
    public bool StopsHalfway { get; set; }

    public static X509Certificate2 NewCertificate()
    {
        var request = new CertificateRequest("CN=loopback", RSA.Create(2048), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        // A client that connects by IP address looks for that address here, not in the subject
        // name.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        var certificate = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null, X509KeyStorageFlags.Exportable);
    }

    public void Dispose() => _listener.Dispose();

    private async Task Accept()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            new Thread(() => Serve(client)) { IsBackground = true }.Start();
        }
    }

    private void Serve(TcpClient client)
    {
        try
        {
            using var stream = new SslStream(client.GetStream());
            stream.AuthenticateAsServer(Certificate);
            if (Read(new StreamReader(stream, Encoding.Latin1)) is not { } request)
                return;
            // Queued before the answer is made, so a request counts even while its reply is held
            // back.
            Requests.Enqueue(request);
            var (status, body) = Answer(request);
            // Characters equal bytes here only while the body is ASCII, so replies must write
            // other characters as JSON escapes.
            int length = body.Length + (StopsHalfway ? 1 : 0);
            stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {length}\r\n\r\n{body}"));
            if (StopsHalfway)
                Thread.Sleep(TimeSpan.FromSeconds(20));
        }
        catch (Exception error) when (error is IOException or AuthenticationException)
        {
            // The client has refused the certificate, or has stopped waiting.
        }
    }

    private static Request? Read(StreamReader reader)
    {
        if (reader.ReadLine() is not { } line)
            return null;
        var headers = new Dictionary<string, string>();
        // The blank line after the headers does not split in two, which ends the loop.
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        // Latin-1 gives one character for each byte, so Content-Length can be used as a count of
        // characters. Without that header the body is empty.
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new Request(line.Replace(" HTTP/1.1", ""), headers, new string(body));
    }
}
