using System.Text.RegularExpressions;

namespace ChordClash.Game;

/// <summary>Trades the signed identifiers of the game and the installation for a token.</summary>
public sealed partial class AnonymousLoginClient
{
    private const string LoginPath = "/api/tallyhub/auth/security/loginByGame/v1.0";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    /// <summary>Waits for the reply. The result is the bearer token.</summary>
    public Task<string> Login(string gameUID, string gameUIDSignature, string instanceUID, string instanceUIDSignature)
    {
        var platform = Platform.Current;
        var form = OnlineService.Form(
            ("gameUID", gameUID),
            ("gameUIDSignature", gameUIDSignature),
            ("instanceUID", instanceUID),
            ("instanceUIDSignature", instanceUIDSignature),
            ("gameVersion", platform.Version),
            ("deviceName", platform.DeviceName),
            ("deviceModel", platform.DeviceModel));
        var login = ReadToken(OnlineService.Send(HttpMethod.Post, LoginPath, Timeout, form, bearsToken: false));
        Task.WaitAny(login);
        return login;
    }

    private static async Task<string> ReadToken(Task<HttpResponseMessage> request)
    {
        using var reply = await request.ConfigureAwait(false);
        if (!reply.IsSuccessStatusCode)
            throw new ApplicationException(OnlineService.Refusal(reply.StatusCode));

        // The token is kept for good, and a network's sign-in page also comes back as 200: only a bearer token will do.
        string token = (await reply.Content.ReadAsStringAsync().ConfigureAwait(false)).Trim();
        return BearerToken().IsMatch(token)
            ? token
            : throw new ApplicationException("The remote service has answered without a token.");
    }

    [GeneratedRegex(@"\A[A-Za-z0-9\-._~+/]+=*\z")]
    private static partial Regex BearerToken();
}
