namespace ChordClash.Content;

/// <summary>The measures of the chase road, and the volumes that keep everybody on it.</summary>
internal static class Highway
{
    public const float RoadY = 50;

    /// <summary>The near lanes lie at half of this depth from where the stage reckons them: cars at 490, the truck at 450.</summary>
    public const float CameraZ = -160;

    /// <summary>How far a rider's position is above the road. He throws from 12 higher, which takes his picks over the pickups.</summary>
    public const float RiderLift = 15;

    // Boxes start this far above the road, so that the dying truck's blast, which is lower, passes under the hero who has just won.
    private const float Clearance = 4;

    // Low, so that picks and stars fly over them; thick and long, so that no shove and no drift takes an enemy past them.
    private const float KerbHeight = 12;
    private const float KerbThickness = 40;
    private const float Length = 6000;
    private const float NearKerb = 433;
    private const float FarKerb = 559;

    public static Ground Ground { get; } = new(Left: -Length / 2, Columns: 0) { Y = RoadY, FrontZ = 436, BackZ = 556, FrontRow = 345 };

    /// <summary>The box of a vehicle whose position is at that height.</summary>
    public static BoxVolume Hull(Vector3 size, float y) => new() { Size = size, Centre = Vector3.UnitY * (RoadY + Clearance + size.Y / 2 - y) };

    public static SceneObject Build() => new SceneObject("highway").WithChildren(
        Slab(Contacts.FloorName, Contacts.FloorTag, Clearance + 0.1f, NearKerb, FarKerb),
        Kerb("near-kerb", NearKerb - KerbThickness),
        Kerb("far-kerb", FarKerb));

    // The tag stops the hero, and the obstacle everybody else.
    private static SceneObject Kerb(string name, float front) =>
        Slab(name, CharacterBase.TAG_BACKGROUND, KerbHeight, front, front + KerbThickness)
            .With(new Obstacle { ObstacleAlgorithmEnum = ObstacleAlgorithmEnum.IGNORE });

    private static SceneObject Slab(string name, string tag, float height, float front, float back)
    {
        var box = new Box(new Vector3(-Length / 2, 0, front), new Vector3(Length / 2, RoadY + height, back));
        return new SceneObject(name) { Tag = tag, LocalPosition = box.Centre }.With(new BoxVolume { Size = box.Size });
    }
}
