using ChordClash.Studio.Scenery.Highway;

namespace ChordClash.Studio.Tests.Scenery;

public sealed class RoadsignsTests
{
    // The chase's road, and its signs with it, pass at 12 pixels a step.
    private const int PixelsASecond = 12 * 60;

    /// <summary>Five overhead signs in a row, read as they pass, do not pass again in that order within half a minute.</summary>
    [Fact]
    public void TheOverheadSignsDoNotPassInTheSameOrderWithinHalfAMinute()
    {
        var overhead = Roadsigns.Bays.Index().Where(bay => bay.Item.IsOverhead).ToList();
        Assert.Equal(5, overhead.Select(bay => bay.Item.Name).Distinct().Count());
        int lap = Roadsigns.Bays.Count;
        string Run(int from) => string.Join(", ", Enumerable.Range(from, 5).Select(i => overhead[i % overhead.Count].Item.Name));

        for (int one = 0; one < overhead.Count; one++)
        {
            for (int other = one + 1; other < one + overhead.Count; other++)
            {
                int gaps = (overhead[other % overhead.Count].Index - overhead[one].Index + lap) % lap;
                float seconds = gaps * (float)Roadsigns.Width / lap / PixelsASecond;
                Assert.False(Run(one) == Run(other) && seconds < 30, $"{Run(one)} again after {seconds:F1} s");
            }
        }

        Assert.True((float)Roadsigns.Width / PixelsASecond >= 30);
    }
}
