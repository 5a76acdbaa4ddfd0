/*
 * Checks that points buy lives and that the jingle borrows the music's source. LivesAt sets the
 * score on the running game and steps once for the award.
 */
namespace ChordClash.Game.Tests;

public sealed class PrizeTests : DisplayTest
{
    public PrizeTests() => StartStreet();

    [Fact]
    public void EveryFiveThousandPointsPayALifeAlsoInASecondGame()
    {
        // Lives add up over one game: 17000 passes both 10000 and 15000 in one step, so 4 becomes
        // 6.
        Assert.Equal([3, 4, 6, 6, 7], ((int[])[4999, 5000, 17000, 19999, 20000]).Select(LivesAt));

        GlobalContext.Reset();
        GlobalContext.PlayerOneData = null;
        Game.Start(SuburbStage.SceneName).Step(3);
        Assert.Equal(4, LivesAt(5000));
    }

    [Fact]
    public void TheJingleTakesTheMusicsPlaceAndGivesItBack()
    {
        var (track, volume) = (Music.Clip, Music.Volume);
        LivesAt(5000);
        Assert.Same(Art.Sound("extra-life"), Music.Clip);
        Assert.Null(Game.Scene.FindNamed("life"));

        Game.Wait(9.5f);
        LivesAt(10000);
        Assert.Equal(0, Music.Volume, 0.001);

        Game.Wait(5);
        Assert.Equal((track, volume, true), (Music.Clip, Music.Volume, Music.IsPlaying));
        Assert.Equal("5", TextOf("count"));
    }

    private int LivesAt(int score)
    {
        Record.Score = score;
        Game.Step();
        return Record.LifeCount;
    }
}
