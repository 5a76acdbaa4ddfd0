namespace ChordClash.Game;

// Handing over to the next stage.
public abstract partial class StageBase
{
    private readonly SceneTransitionManager _sceneTransitionManager = new();

    /// <summary>Clears the stage away and changes scene, also when clearing fails.</summary>
    /// <param name="next">Where to go.</param>
    /// <param name="spentTemplates">The templates that this stage's group no longer claims.</param>
    /// <param name="cleanReferences">Destroys the stage's scenery.</param>
    /// <param name="cleanMore">Any further clearing, before the remaining sprites go.</param>
    protected void LeaveFor(SceneTransitionBase next, Type[] spentTemplates, Action cleanReferences, Action? cleanMore = null)
    {
        // A dead hero goes nowhere, and the stage plays on behind the game-over screen.
        if (PlayerOneCharacter.IsPlayerDead())
            return;
        Guarded(() =>
        {
            ReleaseTemplates(spentTemplates);
            Log.Info("Cleaning references...");
            cleanReferences();
            Log.Info("Cleaning references has been done");
            cleanMore?.Invoke();
            DestroySprites();
        });
        ResourceStore.Current.ReleaseUnused();
        Depart(next);
    }

    protected virtual void Depart(SceneTransitionBase next) => _sceneTransitionManager.Transitate(this, next);

    private void ReleaseTemplates(Type[] types)
    {
        Log.Info("Removing useless reference from cache...");
        foreach (var type in types)
            new PrefabLoaderManager().Unload(type, GetOwner());
        Log.Info("Removing useless reference from cache has been done");
    }

    private void DestroySprites()
    {
        Log.Info("Getting sprites to be clean...");
        var renderers = SceneObject.FindAllInChildren<SpriteRenderer>();
        Log.Info($"{renderers.Count} sprites has been found");
        Log.Info("Destroying sprites...");
        renderers.ForEach(renderer => renderer.DestroyComponent());
        Log.Info("Destroying sprites has been done");
    }
}
