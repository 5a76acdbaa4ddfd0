namespace ChordClash.Game;

/// <summary>The installation's online settings. With none of them set the game is offline.</summary>
public static class OnlineSettings
{
    public const string AddressSetting = "CHORDCLASH_SERVICE_URL";
    public const string GameIdSetting = "CHORDCLASH_GAME_ID";
    public const string StoreSetting = "CHORDCLASH_KEY_STORE";
    public const string PasswordSetting = "CHORDCLASH_KEY_STORE_PASSWORD";

    private static readonly string[] All = [AddressSetting, GameIdSetting, StoreSetting, PasswordSetting];

    public static bool IsOffline => Array.TrueForAll(All, name => Platform.Current.Setting(name) is null);

    /// <summary>Only HTTPS will do: the signatures and the token are as good as passwords.</summary>
    public static Uri BaseURL =>
        Uri.TryCreate(Required(AddressSetting), UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps
            ? address
            : throw new InvalidOperationException($"{AddressSetting} is not an HTTPS address.");

    internal static string Required(string name) =>
        Platform.Current.Setting(name) ?? throw new InvalidOperationException($"{name} is not set.");
}
