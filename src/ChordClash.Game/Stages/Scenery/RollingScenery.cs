namespace ChordClash.Game;

/// <summary>Scenery that slides by a fixed step in every frame that is not paused.</summary>
public abstract class RollingScenery : Component
{
    public const string TileTag = "rolling-component";

    /// <summary>Units a frame.</summary>
    public float Speed { get; set; } = 0.1f;

    protected abstract void Roll();

    protected sealed override void OnFrame()
    {
        if (!GlobalContext.PauseState.IsPaused)
            Roll();
    }

    /// <summary>A roll ends on an exact multiple of its length, which an odd speed tends to step over.</summary>
    protected void RoundSpeed()
    {
        if (Speed % 2 == 0)
            return;
        Log.Warning("It's not allowed to speed be an odd number. The amount will be adapted");
        Speed++;
    }

    protected List<SpriteRenderer> FindTiles() =>
        SceneObject.FindAllInChildren<SpriteRenderer>().FindAll(tile => tile.SceneObject.Tag == TileTag);
}
