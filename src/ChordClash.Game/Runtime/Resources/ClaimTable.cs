namespace ChordClash.Game;

/// <summary>Claimed values by path. The noun and the place are what the log calls an entry and the table.</summary>
internal sealed class ClaimTable<T>(string noun, string? place = null) : OrderedDictionary<string, OwnedObjectForAndroid<T>>
{
    /// <summary>Takes one group's claim off an entry, and drops the entry when that was its last.</summary>
    public void Release(string path, OwnerResourceEnum owner)
    {
        string where = place is null ? "" : $" from {place}";
        Log.Info($"Removing eventual {noun}s for {path}{where}...");
        if (!TryGetValue(path, out var entry))
        {
            Log.Info($"No one {noun} have been found for {path}");
            return;
        }

        if (!entry.HasOwner(owner))
            return;
        Log.Info($"Decreasing {noun} reference for {path}/{owner}{where}...");
        entry.OwnerList.Remove(owner);
        Log.Info($"Decreasing {noun} reference for {path}/{owner}{where} has been done.");
        if (entry.OwnerList.Count > 0)
            return;
        Log.Info($"Zero {noun} reference for {path}{where} has been detected. Removing...");
        Remove(path);
        Log.Info($"Removing {noun} reference for {path}{where} has been done");
    }
}
