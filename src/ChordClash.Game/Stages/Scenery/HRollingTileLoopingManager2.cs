namespace ChordClash.Game;

/// <summary>The way that the viewer seems to travel: the tiles go the other way.</summary>
public enum RollingSenseEnum
{
    LEFT = -1,
    RIGHT = 1,
}

/// <summary>A row of tiles that rolls either way. Only tiles that leave on the right come round again.</summary>
public sealed class HRollingTileLoopingManager2 : RollingScenery
{
    private List<SpriteRenderer> _spriteRendererList = [];
    private float _beginningX;
    private float _endingX;

    public RollingSenseEnum RollingSense { get; init; } = RollingSenseEnum.RIGHT;

    protected override void OnCreate()
    {
        _spriteRendererList = FindTiles();
        _beginningX = _spriteRendererList.Min(tile => tile.SceneObject.LocalPosition.X);
        _endingX = _spriteRendererList.Max(tile => tile.SceneObject.LocalPosition.X);
    }

    protected override void Roll()
    {
        foreach (var renderer in _spriteRendererList)
        {
            var tile = renderer.SceneObject;
            tile.Translate(-MathF.Abs(Speed) * (int)RollingSense, 0, 0);
            if (tile.LocalPosition.X >= _endingX + renderer.Size.X)
                tile.LocalPosition = tile.LocalPosition with { X = _beginningX - 2 * renderer.Size.X };
        }
    }
}
