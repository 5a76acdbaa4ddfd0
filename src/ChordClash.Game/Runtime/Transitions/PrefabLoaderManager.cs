/*
 * Registers templates in PrefabCache under an owner, waits for them and unloads them by that same
 * owner, with each method returning this for chaining.
 */
namespace ChordClash.Game;

/// <summary>The scenes' way to the template cache.</summary>
public sealed class PrefabLoaderManager
{
    /// <summary>
    /// Registers without waiting; a caller that needs the templates at once uses Load or follows up
    /// with WaitAll for the same owner.
    /// </summary>
    public PrefabLoaderManager BeginLoad(IEnumerable<KeyValuePair<Type, string>> associationList, OwnerResourceEnum owner)
    {
        foreach (var (type, path) in associationList)
            PrefabCache.Register(type, new PrefabCharacter(path), owner);
        return this;
    }

    public PrefabLoaderManager Load(IEnumerable<KeyValuePair<Type, string>> associationList, OwnerResourceEnum owner) =>
        BeginLoad(associationList, owner).WaitAll(owner);

    public PrefabLoaderManager WaitAll(OwnerResourceEnum owner)
    {
        PrefabCache.WaitAll(owner);
        return this;
    }

    public PrefabLoaderManager Unload(Type type, OwnerResourceEnum owner)
    {
        PrefabCache.Unload(type, owner);
        // UnloadAll has no such step, so its callers get no release of unused resources from it.
        ResourceStore.Current.ReleaseUnused();
        return this;
    }

    public PrefabLoaderManager UnloadAll(OwnerResourceEnum owner)
    {
        PrefabCache.UnloadAll(owner);
        return this;
    }
}
