using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ChordClash.Game;

/// <summary>Fetches the service's list of scores, and adds to it.</summary>
public sealed partial class HallOfFameClient
{
    private const string ListPath = "/api/chordclash-services/hall-of-fame/v1.0";
    private const string RegistryPath = ListPath + "/registry";

    // The seconds come twice: that is what the service expects.
    private const string DatePattern = "yyyy-MM-ddTHH:mm:ss.sszzz";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    // Written out when built rather than found by reflection, which has the runtime make code that Wine's cannot let go of.
    private static readonly ProxyJson Json = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public async Task<List<Entry>> GetListAsync()
    {
        using var reply = await OnlineService.Send(HttpMethod.Get, ListPath, Timeout, body: null).ConfigureAwait(false);
        if (reply.StatusCode != HttpStatusCode.OK)
            throw new ApplicationException(OnlineService.Refusal(reply.StatusCode));
        string body = await reply.Content.ReadAsStringAsync().ConfigureAwait(false);
        var rows = JsonSerializer.Deserialize($$"""{"entries" : {{body}}}""", Json.HallOfFameProxyArray)?.Entries;

        // Any object at all reads as a row, and a list of blanks must not take the place of the saved scores.
        var scores = (rows ?? []).Select(Row).OfType<HallOfFameProxyEntry>().Where(row => row is not { Initials: null, Points: 0 });
        return [.. scores.Select(row => new Entry { Name = row.Initials, Score = row.Points })];
    }

    /// <summary>The row, or none where it cannot be read, such as a name holding half of a character: the others still count.</summary>
    private static HallOfFameProxyEntry? Row(JsonElement row)
    {
        try
        {
            return row.Deserialize(Json.HallOfFameProxyEntry);
        }
        catch (JsonException error)
        {
            Log.Warning($"A row of the service's list cannot be read, so it is left out: {error.Message}");
            return null;
        }
    }

    public Task<HttpResponseMessage> RegistryAsync(Entry entry, string? stageName)
    {
        string date = Platform.Current.Now.ToString(DatePattern, CultureInfo.InvariantCulture);
        string json = JsonSerializer.Serialize(new HallOfFameProxyEntry(date, entry.Name ?? "", entry.Score, stageName ?? ""), Json.HallOfFameProxyEntry);
        return OnlineService.Send(HttpMethod.Post, RegistryPath, Timeout, new StringContent(json, Encoding.UTF8, "application/json"));
    }

    private sealed record HallOfFameProxyEntry(string? Date, string? Initials, int Points, string? Stage);

    // Each row is read on its own.
    private sealed record HallOfFameProxyArray(JsonElement[]? Entries);

    [JsonSerializable(typeof(HallOfFameProxyArray))]
    [JsonSerializable(typeof(HallOfFameProxyEntry))]
    private sealed partial class ProxyJson : JsonSerializerContext;
}
