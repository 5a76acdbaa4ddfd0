namespace ChordClash.Content;

/// <summary>The measures of the chase road, and the volumes that keep everybody on it.</summary>
internal static class Highway
{
    /// <summary>Just under the pickups, and just over the truck's position: its last blast passes under the hero.</summary>
    public const float RoadY = 54;

    /// <summary>The near lanes lie at half of this depth from where the stage reckons them: cars at 490, the truck at 450.</summary>
    public const float CameraZ = -160;

    /// <summary>How far a rider's position is above the road. He throws from 12 higher, clear over the pickups.</summary>
    public const float RiderLift = 15;

    // Low, so that picks and stars fly over them; thick and long, so that no shove and no drift takes an enemy past them.
    private const float KerbHeight = 12;
    private const float KerbThickness = 40;
    private const float Length = 6000;
    private const float NearKerb = 433;
    private const float FarKerb = 559;

    public static Ground Ground { get; } = new(Left: -Length / 2, Columns: 0) { Y = RoadY, FrontZ = 436, BackZ = 556, FrontRow = 345 };

    public static SceneObject Build() => new SceneObject("highway").WithChildren(
        Slab(Contacts.FloorName, Contacts.FloorTag, height: 0, NearKerb, FarKerb),
        Kerb("near-kerb", NearKerb - KerbThickness),
        Kerb("far-kerb", FarKerb));

    // The tag stops the hero, and the obstacle everybody else.
    private static SceneObject Kerb(string name, float front) =>
        Slab(name, CharacterBase.TAG_BACKGROUND, KerbHeight, front, front + KerbThickness)
            .With(new Obstacle { ObstacleAlgorithmEnum = ObstacleAlgorithmEnum.IGNORE });

    private static SceneObject Slab(string name, string tag, float height, float front, float back) =>
        Volumes.Between(name, new(-Length / 2, 0, front), new(Length / 2, RoadY + height, back), tag);
}
