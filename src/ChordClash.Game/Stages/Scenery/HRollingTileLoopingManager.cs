namespace ChordClash.Game;

/// <summary>A row of tiles that rolls left for ever: the tile that leaves goes to the far end.</summary>
public class HRollingTileLoopingManager : RollingScenery
{
    private Queue<SpriteRenderer> _queueList = [];
    private SpriteRenderer _last = null!;
    private float _offset;

    /// <summary>The length of a tile, which the speed should divide.</summary>
    public float RollingComponentSize
    {
        get;
        init => field = MathF.Abs(value);
    } = 100;

    protected virtual float GetStep() => -Speed;

    protected override void OnCreate()
    {
        RoundSpeed();
        _queueList = new Queue<SpriteRenderer>(FindTiles());
        _last = _queueList.Last();
    }

    protected override void Roll()
    {
        foreach (var tile in _queueList)
            tile.SceneObject.Translate(GetStep(), 0, 0);
        _offset += MathF.Abs(Speed);
        if (_offset < RollingComponentSize)
            return;
        var recycled = _queueList.Dequeue();
        recycled.Position = recycled.Position with { X = _last.Position.X + RollingComponentSize };
        _queueList.Enqueue(recycled);
        (_last, _offset) = (recycled, 0);
    }
}
