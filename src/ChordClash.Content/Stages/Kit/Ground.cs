namespace ChordClash.Content;

/// <summary>A floor band, and where it lies in the picture that is painted for it.</summary>
/// <param name="Left">The world x of the picture's first column.</param>
/// <param name="Columns">The picture's width, in art pixels.</param>
internal sealed record Ground(float Left, float Columns)
{
    private const float RowsPerDepth = Sprite.ArtPixelsPerUnit * Camera.RisePerDepth;

    // Thick and wide enough that nothing falls through it or is thrown past its ends.
    private const float Thickness = 40;
    private const float Overhang = 150;

    // A fighter notes a limit when his box touches it, which is this far from his feet.
    private const float HalfFighterDepth = 4;
    private const float LimitHeight = 300;

    public float Y { get; init; } = StageSpace.FloorY;

    public float FrontZ { get; init; } = StageSpace.FrontZ;

    public float BackZ { get; init; } = StageSpace.BackZ;

    public float FrontRow { get; init; } = StageSpace.FrontRow;

    /// <summary>The world x of a column of the picture.</summary>
    public float XAt(float column) => Left + Art.Units(column);

    /// <summary>The point of the floor that is seen at that column and row of the picture.</summary>
    public Vector3 At(float column, float row) => new(XAt(column), Y, FrontZ + (FrontRow - row) / RowsPerDepth);

    /// <summary>Where the picture's top left corner lies in the world.</summary>
    public Vector3 Corner => new(Left, Y + Art.Units(FrontRow), FrontZ);

    /// <summary>Where the corner of a picture that stands among the fighters at that depth must lie, to line up with this one.</summary>
    public Vector3 CornerAt(float z) => Corner + new Vector3(0, -Camera.RisePerDepth, 1) * (z - FrontZ);

    /// <summary>The lift with which a camera at that place has the picture's top at the top of its view.</summary>
    public float LiftFor(Vector3 camera) =>
        Corner.Y - camera.Y + (Corner.Z - camera.Z) * Camera.RisePerDepth - Art.Units(Screen.ArtHeight / 2);

    /// <summary>The floor's volume and the band's two limits.</summary>
    public SceneObject Build() => new SceneObject("ground").WithChildren(
        Slab(Contacts.FloorName, Contacts.FloorTag, Y - Thickness, Y, FrontZ - Overhang, BackZ + Overhang),
        Limit("far-limit", BackZ + HalfFighterDepth),
        Limit("near-limit", FrontZ - HalfFighterDepth - Thickness));

    /// <summary>A volume between two columns that nobody can walk round or leap over.</summary>
    public SceneObject Zone(string name, float fromColumn, float toColumn) =>
        Volumes.Between(name, new(XAt(fromColumn), Y, FrontZ - Thickness), new(XAt(toColumn), Y + LimitHeight, BackZ + Thickness));

    private SceneObject Limit(string name, float front) =>
        Slab(name, CharacterBase.TAG_BACKGROUND, Y, Y + LimitHeight, front, front + Thickness);

    private SceneObject Slab(string name, string tag, float bottom, float top, float front, float back) =>
        Volumes.Between(name, new(Left - Overhang, bottom, front), new(XAt(Columns) + Overhang, top, back), tag);
}
