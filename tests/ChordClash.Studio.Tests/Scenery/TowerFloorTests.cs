using ChordClash.Studio.Painting;
using ChordClash.Studio.Pixels;
using ChordClash.Studio.Scenery.Tower;

namespace ChordClash.Studio.Tests.Scenery;

public sealed class TowerFloorTests
{
    private static readonly Lazy<Canvas> NearLayer = new(() => new Canvas(ParkingLot.End).Painted(ParkingLot.Paint));

    /// <summary>A striped edge across the floor runs into its depth, as the joints beside it do, not straight down the screen.</summary>
    [Theory]
    [InlineData(TowerStyle.Foot + 20)]
    [InlineData(TowerStyle.Foot + 80)]
    [InlineData(TowerStyle.Bottom - 10)]
    public void TheStripesWhereTheCorridorMeetsTheLiftAndTheParkingLotLeanWithTheFloor(int row)
    {
        float down = row - TowerStyle.Foot;

        // The lift's floor is drawn leaning the other way, so its edge with the corridor leans with it.
        Assert.Equal(597 + down * 71 / (TowerStyle.Bottom - TowerStyle.Foot), MiddleOfStripes(row, 540, 760), tolerance: 4);
        Assert.Equal(Corridors.End + down * TowerStyle.FloorSlope, MiddleOfStripes(row, 1400, 1720), tolerance: 4);
    }

    private static float MiddleOfStripes(int row, int from, int to) =>
        (float)Enumerable.Range(from, to - from).Where(x => IsHazardYellow(NearLayer.Value[x, row])).Average();

    private static bool IsHazardYellow(Colour colour) => colour.R - colour.B > 40 && colour.G - colour.B > 20;
}
