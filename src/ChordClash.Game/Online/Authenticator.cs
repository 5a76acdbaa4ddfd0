using System.Formats.Nrbf;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace ChordClash.Game;

/// <summary>Proves to the service that this is the game, on this installation, and keeps the token that it gets back.</summary>
public sealed class Authenticator
{
    private const string InstanceFileName = "instance.bin";
    private const string StoreResource = "onlineAdaptations/tallyhub-cert";

    // Far more than an identifier, or a key with its chain, takes.
    private const int MaxInstanceBytes = 4 * 1024;
    private const int MaxStoreBytes = 1024 * 1024;

    private static readonly PerRun<string> Token = new(() => "");

    /// <summary>Empty until a login has succeeded.</summary>
    public static string TOKEN => Token.Value;

    public static string GAMEUID => OnlineSettings.Required(OnlineSettings.GameIdSetting);

    internal static string InstancePath => Path.Combine(Platform.Current.DataFolder, InstanceFileName);

    public static string SignUID(string text, RSA key) =>
        Convert.ToBase64String(key.SignData(Encoding.Unicode.GetBytes(text), HashAlgorithmName.SHA1, RSASignaturePadding.Pkcs1));

    /// <summary>
    /// The callback gets the token, or none when the service gave none. It is not called when the game is offline or wrongly set up.
    /// </summary>
    public Task<string>? LoginAsync(Action<string?> callback)
    {
        if (OnlineSettings.IsOffline)
            return null;
        if (TOKEN.Length > 0)
        {
            callback(TOKEN);
            return null;
        }
        return LoadStore() is { } store ? DoLogin(InstancePath, store, callback) : null;
    }

    public Task<string>? DoLogin(string instancePath, byte[] store, Action<string?> callback)
    {
        try
        {
            Log.Info("Checking the instance ID...");
            string instanceUID = ReadOrCreateInstanceId(instancePath);
            Log.Info("Instance ID has been generated successfully");

            using var key = OpenPrivateKey(store);
            Log.Info("Signing the certificates...");
            var (gameSignature, instanceSignature) = (SignUID(GAMEUID, key), SignUID(instanceUID, key));
            Log.Info("Certificates has been done succesfully.");

            Log.Info("Logging to server...");
            var login = new AnonymousLoginClient().Login(GAMEUID, gameSignature, instanceUID, instanceSignature);
            login.Then(LoggedIn, Failed);
            return login;
        }
        catch (Exception error)
        {
            Log.Error(error);
            return null;
        }

        void LoggedIn(string token)
        {
            Token.Value = token;
            Log.Info("Logging has been done successfully");
            callback(token);
        }

        void Failed(Exception error)
        {
            Log.Error(error);
            callback(null);
        }
    }

    private static byte[]? LoadStore()
    {
        try
        {
            string file = Platform.Current.Setting(OnlineSettings.StoreSetting) ?? AssetStore.Current.PathOf(StoreResource);
            byte[] store = StoredFile.Read(file, MaxStoreBytes) ?? throw new FileNotFoundException($"There is no key store at \"{file}\".");
            Log.Info("Certificate has been loaded successfully");
            return store;
        }
        catch (Exception error) when (StoredFile.IsDiskError(error))
        {
            Log.Error(error);
            return null;
        }
    }

    private static string ReadOrCreateInstanceId(string path)
    {
        StoredFile.RemoveLeftovers(path);
        if (StoredFile.Read(path, MaxInstanceBytes) is { } stored)
            return ReadInstanceId(path, stored);
        string id = Platform.Current.NewGuid().ToString("D");
        StoredFile.Replace(path, ObjectStream.Write(stream => stream.Text(ObjectStream.RootId, id)));
        return id;
    }

    /// <summary>The service knows the installation by this file, so only the player may give up a damaged one.</summary>
    private static string ReadInstanceId(string path, byte[] stored)
    {
        try
        {
            return ObjectStream.Read(stored, root =>
                root is PrimitiveTypeRecord<string> { Value: var id } && Guid.TryParseExact(id, "D", out _)
                    ? id
                    : throw new InvalidDataException("It holds no identifier."));
        }
        catch (InvalidDataException damage)
        {
            throw new InvalidDataException($"\"{path}\" is damaged. Restore it, or delete it to log in as a new installation.", damage);
        }
    }

    private static RSA OpenPrivateKey(byte[] store)
    {
        Log.Info("Opens the certificate...");
        var entries = X509CertificateLoader.LoadPkcs12Collection(store, Platform.Current.Setting(OnlineSettings.PasswordSetting));
        try
        {
            Log.Info("Certificate has been opened successfully");

            Log.Info("Getting the alias for privateKey...");
            var entry = entries.FirstOrDefault(entry => entry.HasPrivateKey)
                ?? throw new CryptographicException("The store holds no private key.");
            Log.Info("Alias for privateKey has been gotten successfully.");

            Log.Info("Getting the privateKey...");
            var key = entry.GetRSAPrivateKey() ?? throw new InvalidCastException("The store's private key is not an RSA key.");
            Log.Info("PrivateKey has been gotten successfully");
            return key;
        }
        finally
        {
            // Each entry holds handles of its own, which a login at every change of scene would pile up; the key taken from one
            // has its own, and outlives it.
            foreach (var entry in entries)
                entry.Dispose();
        }
    }
}
