/*
 * Flies a character through impulse arcs and jumps and checks height, length, sideways travel and
 * what becomes of a second request. Jump presses the pad for one step, and Fly then steps the game
 * until the queue has no working impulse.
 */
namespace ChordClash.Game.Tests;

public sealed class ArcTests : DuelTest
{
    private ImpulseQueueManager Arcs => Attacker.GetImpulseQueueManager();

    [Theory]
    [InlineData(typeof(BounceImpulseRequest), 20, 0.8)]
    [InlineData(typeof(InjureImpulseRequest), 30, 0.7)]
    [InlineData(typeof(ThrowingImpulseRequest), 40, 0.8)]
    [InlineData(typeof(HeavyThrowingImpulseRequest), 20, 2)]
    [InlineData(typeof(ExplosionImpulseRequest), 40, 4)]
    public void AnArcIsATentThatEndsOnTheFloor(Type kind, float apex, float stepX)
    {
        var arc = (IImpulseRequest)Activator.CreateInstance(kind)!;
        int quits = 0;
        arc.QuitImpulseDelegate = () => quits++;
        Arcs.Push(arc, ActionCharacterEnum.STAND, SenseEnum.LEFT);

        var (top, steps) = Fly();

        Assert.InRange(top, apex, apex + 1.1f);
        Assert.InRange(steps, 2 * apex - 2, 2 * apex + 2);
        // LEFT makes X negative: a bounce of 40 steps at 0.8 ends near -32.5.
        Assert.Equal(-stepX * steps * 61 / 60, Attacker.X, 0.01);
        Assert.Equal((0, 1, false), (Attacker.Y, quits, Attacker.IsFlying()));
    }

    [Fact]
    public void AJumpRises42AndLastsNineTenthsOfASecond()
    {
        Jump();
        var (top, steps) = Fly();

        Assert.Equal(42, top, 0.5);
        Assert.Equal(54, steps);
        Game.Step(2);
        Assert.Same(ActionCharacterEnum.STAND, Attacker.CurrentStatus);
        Assert.True(Attacker.HasJustLanded());
    }

    [Fact]
    public void AnArcPushedDuringAnotherNeverPlays()
    {
        Arcs.Push(new BounceImpulseRequest(), ActionCharacterEnum.STAND);
        // This request has a sideways sense, so ending at the origin shows that it was dropped,
        // not queued.
        Arcs.Push(new ExplosionImpulseRequest(), ActionCharacterEnum.STAND, SenseEnum.LEFT);
        Fly();
        Game.Wait(1);

        Assert.Equal(Vector3.Zero, Attacker.Position);
    }

    [Fact]
    public void ABlockedCharacterMovesSidewaysOnlyOnceTurnedBack()
    {
        Attacker.IsBlocked = true;
        Jump();
        Game.Step(10);
        Assert.Equal(0, Attacker.X);

        // The jump heads right and the block holds X at 0. Once inverted, ten steps carry him
        // about 10.2 to the left, though IsBlocked is still set.
        Arcs.InvertWorkingImpulse();
        Game.Step(10);
        Assert.Equal(-10.2, Attacker.X, 0.1);
    }

    [Fact]
    public void HitStopHoldsAFlightButNotALaterJump()
    {
        Strike(Blow(30));
        Game.Wait(0.5f);
        Jump();
        Game.Step();
        Assert.True(Attacker.Y > 0);

        // The first stop ran out within the half second, so the jump could rise. This blow lands
        // in mid-air and holds him there.
        Strike(Blow(20));
        Game.Step();
        var place = Attacker.Position;
        Assert.InRange(StepsWhile(() => Attacker.Position == place), 12, 13);
    }

    private void Jump()
    {
        Attacker.Pad.Held = Control.Jump;
        Game.Step();
        Attacker.Pad.Held = default;
    }

    private (float Top, int Steps) Fly()
    {
        // The first step is not counted. The height is sampled at each check, and StepsWhile gives
        // up after 1000 steps, so an endless flight cannot hang the test.
        float top = 0;
        Game.Step();
        int steps = StepsWhile(() =>
        {
            top = MathF.Max(top, Attacker.Y);
            return Arcs.GetWorkingImpulse() is not null;
        });
        return (top, steps);
    }
}
