/*
 * Checks volume contacts, bounds and ray casts on boxes placed in the empty scene. Contacts are
 * read from the probes' journal after stepping, while bounds and rays are asked for directly, with
 * no step in between.
 */
namespace ChordClash.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    private const string Contacts = "enter stay exit";

    public static TheoryData<string> WaysToPart => ["moved", "disabled", "deactivated", "destroyed"];

    /// <summary>
    /// Both boxes start at the origin, so the first step enters and the second stays. Three steps
    /// after the parting must hold exactly one exit for a, whichever way b went.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysToPart))]
    public void ContactsReachBothSidesAndEndHoweverTheVolumesPart(string how)
    {
        Place(Probed("a", new BoxVolume()));
        var mover = Place(Probed("b", new Body(), new BoxVolume()));
        Assert.Equal("a.enter b.enter a.stay b.stay", Step(2, Contacts));

        mover.Translate(how == "moved" ? 5 : 0, 0, 0);
        mover.Get<BoxVolume>().Enabled = how != "disabled";
        mover.Active = how != "deactivated";
        if (how == "destroyed")
            mover.Destroy();
        Assert.Equal("a.exit", Step(3, only: "a.exit"));
    }

    [Fact]
    public void VolumesWithoutABodyIgnoreEachOther()
    {
        Place(Probed("a", new BoxVolume()));
        Place(Probed("b", new BoxVolume()));
        Assert.Equal("", Step(only: Contacts));
    }

    /// <summary>
    /// The centre's x of 3 becomes -3 under the scale of -1, and half the width of 4 on either side
    /// gives -5 to -1.
    /// </summary>
    [Fact]
    public void AMirroredBoxKeepsItsSizeAndMirrorsItsCentre()
    {
        var volume = new BoxVolume { Size = new Vector3(4, 2, 2), Centre = new Vector3(3, 0, 0) };
        Place(new SceneObject("a") { Scale = new Vector3(-1, 1, 1) }.With(volume));
        Assert.Equal(new Box(new Vector3(-5, -1, -1), new Vector3(-1, 1, 1)), volume.Bounds);
    }

    [Theory]
    [InlineData(1, 20, Rays.AllLayers, "near")]
    [InlineData(1, 20, 1 << 8, "far")]
    [InlineData(1, 4, Rays.AllLayers, null)]
    [InlineData(-1, 20, Rays.AllLayers, null)]
    public void ARayMeetsTheNearestVolumeOfItsLayersButNotTheOneThatItStartsIn(float direction, float length, int mask, string? met)
    {
        // The far box is placed before the near one, so distance and not order must decide. The
        // direction is 3 long, yet a length of 4 stops short of the box at 5; multiplied by the
        // direction it would reach 12.
        foreach (var (name, x, layer) in new[] { ("own", 0, 8), ("far", 10, 8), ("near", 5, 0) })
            Place(new SceneObject(name) { Position = new Vector3(x, 0, 0), Layer = layer }.With(new BoxVolume()));
        Assert.Equal(met, Rays.Cast(Vector3.Zero, new Vector3(direction * 3, 0, 0), length, mask)?.Volume.SceneObject.Name);
    }
}
