namespace ChordClash.Game;

/// <summary>Changes files in the data folder so that neither a crash nor a full disk can spoil what was there.</summary>
internal static class StoredFile
{
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a file to NAME.damaged-1, or the first such name that is free.</summary>
    public static void SetAside(string path)
    {
        try
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}");
            File.Move(path, names.First(name => !Path.Exists(name)));
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"\"{path}\" could not be set aside: {error.Message}");
        }
    }
}
