namespace ChordClash.Game;

/// <summary>The target of a scene change: its scene, the portrait shown on the way, and the templates that it needs.</summary>
public abstract class SceneTransitionBase(string sceneName, string? mainImage = null, OwnerResourceEnum owner = OwnerResourceEnum.SHARED)
    : IResource
{
    public string GetSceneName() => sceneName;

    public virtual string? GetMainImage() => mainImage;

    public string GetResourcePath() => "images/records/" + GetMainImage();

    public OwnerResourceEnum GetOwner() => owner;

    public virtual Dictionary<Type, string> RelatePrefabsAssociations() => [];

    public void BeginLoading()
    {
        var associations = RelatePrefabsAssociations();
        Log.Info($"Registering async resources requestes for {owner}...");
        new PrefabLoaderManager().BeginLoad(associations, owner);
        Log.Info($"Async resources requestes for {owner} has been registered");

        // Only the shared templates and the target's are drawn from here on: the others' sheets go, and come back when asked for.
        ResourceStore.Current.KeepPicturesOnlyOf([.. new SharePrefabAssociation().Relate().Values, .. associations.Values]);
    }

    public void ClearResources()
    {
        if (owner == OwnerResourceEnum.SHARED)
            return;
        Log.Info($"Clearing the resources for {owner}...");
        new PrefabLoaderManager().UnloadAll(owner);
        Log.Info($"Resources for {owner} has been clean");
    }
}
