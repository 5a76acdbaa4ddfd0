/*
 * Two links between movement and picture are tested: the walking clip must advance with the ground
 * covered, and the dog's leap must hold its pose. The first test drives a Gait by hand, and the
 * second lets the dog act by himself.
 */
namespace ChordClash.Game.Tests;

/// <summary>What is drawn agrees with what the fighters do.</summary>
public sealed class AnimationTests : RingTest
{
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.5f, -1)]
    public void FeetFollowTheGroundAtAnyPaceAndBackwards(float pace, int direction)
    {
        var punk = EnterMeek("punk", 60).SceneObject;
        var walk = Art.Sheet("characters/punk").Clip("walk-animation");
        var gait = new Gait(walk, Art.Sheet("characters/punk").Clip("stand-animation"));
        // This first step, before any movement, gives the gait a position to measure from.
        gait.Step(punk);

        // Five units are twenty ticks of the clip.
        for (int step = 0; step < MathF.Round(5 / pace); step++)
        {
            punk.Translate(-pace * direction, 0, 0);
            gait.Step(punk);
        }

        // Adding the clip's length before the remainder keeps the index from going negative when
        // he walks backwards.
        Assert.Same(walk.SpriteAt((walk.Ticks + 20 * direction) % walk.Ticks), punk.Get<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void TheDogStaysStretchedOutThroughHisLeap()
    {
        var animator = Enter("dobermann", 90).SceneObject.Get<Animator>();
        AssertSoon(() => animator.StateName == "jump-animation", seconds: 120, "He never leapt.");

        Game.Step(40);

        Assert.Equal("jump-animation", animator.StateName);
    }
}
