/*
 * Checks the hero's walking, jumping, pausing and touch control by where he ends up. Keys are
 * played for a counted number of frames and his position is compared with measured values; walking
 * and the on-screen stick must both give 42.7 units in 60 frames. Positions across are measured
 * from 0, and depth from StageSpace.MiddleZ.
 */
namespace ChordClash.Game.Tests;

public sealed class HeroMovementTests : ArenaTest
{
    [Theory]
    [InlineData("Right", 1, 0)]
    [InlineData("Left", -1, 0)]
    [InlineData("Up", 0, 1)]
    [InlineData("Down", 0, -1)]
    [InlineData("Right+Up", 1, 1)]
    [InlineData("Right+Down", 1, -1)]
    [InlineData("Left+Up", -1, 1)]
    [InlineData("Left+Down", -1, -1)]
    public void HeWalksEveryWayAtOneSpeedUpToTheEdges(string keys, int x, int z)
    {
        Play($"{keys}:60");
        Assert.Equal(42.7f * x, Hero.X, 0.05f);
        Assert.Equal(StageSpace.MiddleZ + 42.7f * z, Hero.Z, 0.05f);

        // The hold is far longer than the way to the edge, and jumping while pushing against it
        // must not carry him over.
        Play($"{keys}:300 {keys}+Jump:200 60");
        Assert.Equal(66.7f * x, Hero.X, 1.1f);
        Assert.Equal(StageSpace.MiddleZ + 50 * z, Hero.Z, 0.8f);

        Play(z > 0 ? "Down:10" : "Up:10");
        Assert.InRange(Hero.Z, -125, -35);
    }

    [Fact]
    public void AJumpRises42InNineTenthsOfASecondAndTwentyLeaveHimWhereHeWas()
    {
        for (int jump = 0; jump < 20; jump++)
        {
            var heights = new List<float>();
            // The cap of 100 ends the loop if he does not land; the check of the count then fails.
            for (Game.Tap(Control.Jump); Hero.IsJumping() && heights.Count < 100; Game.Step())
                heights.Add(Hero.Y - GroundY);

            Assert.InRange(heights.Max(), 41, 43);
            Assert.InRange(heights.Min(), -0.1f, 2);
            Assert.InRange(heights.Count, 53, 56);
            Game.Step(1 + jump % 3);
        }
        Assert.Equal(GroundY, Hero.Y, 0.001f);
    }

    [Fact]
    public void StartPausesHimInMidAirAndLetsHimGoOn()
    {
        Play("Jump 10 Start");
        var place = Hero.Position;
        Play("Right+Punch:80");
        Assert.Equal(place, Hero.Position);

        Play("Start");
        AssertHeObeys();
    }

    [Fact]
    public void TheOnScreenStickAndButtonsSteerHim()
    {
        Game.Scene.Add(Ui.Canvas("display").WithChildren(TouchPad.Build()));
        Game.Step();

        // Screen y grows downwards, so -30 steers up, as Right+Up does on the keys.
        Game.Touch(MiddleOf("stick") + new Vector2(30, -30), steps: 60);
        Assert.Equal(42.7f, Hero.X, 0.05f);
        Assert.Equal(StageSpace.MiddleZ + 42.7f, Hero.Z, 0.05f);

        foreach (var (button, clip) in (ReadOnlySpan<(string, string)>)[("PUNCH", "punch"), ("KICK", "kick"), ("JUMP", "jump")])
        {
            // The wait lets the previous button's clip end first.
            Game.Wait(1).Touch(MiddleOf(button));
            Assert.Equal(clip + "-animation", Playing);
        }
    }
}
