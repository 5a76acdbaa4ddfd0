/*
 * Checks the geometry of figures in numbers: how far a planted foot slides during a walk, and
 * where a rendered model's pivot falls.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Tests.Figures;

public sealed class FigureTests
{
    private static readonly Look Mannequin = new(Material.Matt(0xC0C0C0), Face.Drawn(". . ."));

    [Theory]
    [InlineData(.25f, 5, .93f, 1.04f)]
    [InlineData(.712f, 3, 1, 1)]
    [InlineData(1.017f, 2, 1.1f, 1)]
    [InlineData(.5f, 3, 1.3f, .8f)]
    public void APlantedFootKeepsStillOnTheFloor(float speed, int ticks, float size, float legLength)
    {
        var look = Mannequin with { Build = new() { Size = size, LegLength = legLength } };
        var walk = new Moves(Pose.Guard).Walk(ticks, look.Build, speed: speed);

        // The foot's X leaves out the walker's progress, so the ground covered is added: at speed
        // .25 and 5 ticks a key, 3.75 more for each key.
        var onFloor = walk.Keys.Take(walk.Keys.Count / 2 + 1)
            .Select((key, i) => new Rig(look, key.Pose).Near.Foot.Origin.X + i * ticks * speed * 3).ToList();

        Assert.InRange(onFloor.Max() - onFloor.Min(), 0, 1.5f);
    }

    [Fact]
    public void APictureIsPivotedOnTheOriginWithOnePixelOfOutline()
    {
        var model = new Model();
        model.Part(Place.World, Material.Steel).Box(new(10, 15, 0), new(20, 30, 2), bevel: 0);

        var picture = model.Render();

        // The box spans 0 to 20 across and 0 to 30 up; a pixel on each side makes 22 by 32, with
        // the origin 1 from the left and 31 down.
        Assert.Equal((22, 32, 1, 31), (picture.Pixels.Width, picture.Pixels.Height, picture.PivotX, picture.PivotY));
    }
}
