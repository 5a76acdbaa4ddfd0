namespace ChordClash.Content;

/// <summary>The measures that the fighters' templates and the stages agree on, in world units.</summary>
internal static class StageSpace
{
    /// <summary>The top of the floor.</summary>
    public const float FloorY = 136;

    /// <summary>Enemies enter at a half and a quarter of this depth.</summary>
    public const float CameraZ = -250;

    public const float FrontZ = -130;
    public const float BackZ = -30;
    public const float MiddleZ = (FrontZ + BackZ) / 2;

    /// <summary>The row of art pixels on which feet stand at the front of the floor band.</summary>
    public const float FrontRow = 352;

    public const float ViewWidth = Screen.ArtWidth / Sprite.ArtPixelsPerUnit;
}
