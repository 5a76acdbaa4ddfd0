namespace ChordClash.Game;

/// <summary>Trades the signed identifiers of the game and the installation for a token.</summary>
public sealed class AnonymousLoginClient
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

        // The token is kept for good, so one that no header can carry would fail every later request.
        string token = (await reply.Content.ReadAsStringAsync().ConfigureAwait(false)).Trim();
        return token.Length > 0 && !token.AsSpan().ContainsAnyExceptInRange(' ', '~')
            ? token
            : throw new ApplicationException("The remote service has answered without a token.");
    }
}
