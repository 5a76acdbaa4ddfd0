/*
 * Checks how an animator chooses, holds and leaves its clips. The constructor builds one
 * controller, whose rules the tests share, and places its animator under a probe named "a". The
 * test runner makes a new instance for each case, so no state carries over. Tests mostly work
 * through Ask, which sets the state number, steps the world and returns the pings heard meanwhile.
 */
namespace ChordClash.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private const int Stand = 0, Punch = 1, Hurt = 2, Leap = 3;
    private const int ClipSteps = 6;

    private readonly Animator _animator;

    public AnimatorTests()
    {
        var controller = new AnimatorController();
        controller.Add(Clip("stand", loop: true)).When(("state", Stand));
        controller.Add(Clip("angry", loop: true).AddEventAtEnd("Ping")).When(("state", Stand), ("rage", true));
        // Two points at the same end must be heard as one ping. Stand has to wait for that end,
        // while hurt may cut in.
        controller.Add(Clip("punch").AddEventAtEnd("Ping").AddEventAtEnd("Ping")).When(("state", Punch)).FinishesBefore("stand");
        controller.Add(Clip("hurt")).When(("state", Hurt));
        controller.Add(Clip("leap")).When(("state", Leap)).Then("soar");
        controller.Add(Clip("soar", loop: true));
        controller.Add(Clip("bow")).On("event").FinishesBefore("stand");
        _animator = new Animator(controller);
        Place(Probed("a", _animator));
    }

    [Fact]
    public void AStateHeldForOneFramePlaysToItsEndAndFiresItsLastPointOnce()
    {
        Ask(Punch);
        // One step enters the punch and six more play it out, so the ping comes while punch is
        // still current; stand follows a step later.
        Assert.Equal("a.ping", Ask(Stand, ClipSteps));
        Assert.Equal("punch", _animator.StateName);
        Assert.Equal("", Ask(Stand));
        Assert.Equal("stand", _animator.StateName);
    }

    [Theory]
    [InlineData(Hurt, "hurt")]
    [InlineData(99, "punch")]
    public void OtherStatesCutInAndANumberWithoutAStateIsIgnored(int number, string expected)
    {
        Ask(Punch);
        Ask(number);
        Assert.Equal(expected, _animator.StateName);
    }

    [Fact]
    public void AHeldStateThatIsAskedForAgainJustAfterItsEndPlaysAgain()
    {
        Ask(Punch);
        Assert.Equal("a.ping", Ask(Stand, ClipSteps));
        Assert.Equal("a.ping", Ask(Punch, ClipSteps + 1));
    }

    [Fact]
    public void AStateDoesNotRestartItself() => Assert.Equal("a.ping", Ask(Punch, 5 * ClipSteps));

    [Fact]
    public void TheMostParticularStateWinsAndALoopFiresOnEveryTurn()
    {
        _animator.SetBool("rage", true);
        // Stand and angry both match state 0, but angry meets two conditions. Nineteen steps hold
        // three turns of six, plus the entering step.
        Assert.Equal("a.ping a.ping a.ping", Ask(Stand, 3 * ClipSteps + 1));
    }

    [Fact]
    public void AFinishedStateMovesOnAndStaysThere()
    {
        Ask(Leap, 2 * ClipSteps);
        // The number still asks for leap, which must not pull soar back.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(("", "soar"), (Ask(Leap), _animator.StateName)));
    }

    [Fact]
    public void ATriggerIsUsedUp()
    {
        _animator.SetTrigger("event");
        Ask(Stand, ClipSteps);
        Assert.Equal("bow", _animator.StateName);
        // A trigger still set would start bow again here.
        Ask(Stand, 3);
        Assert.Equal("stand", _animator.StateName);
    }

    [Fact]
    public void SpeedZeroFreezesTimeButStillTakesAChangeOfState()
    {
        _animator.Speed = 0;
        Assert.Equal("", Ask(Punch, 5 * ClipSteps));
        Assert.Equal(("punch", 0.1f), (_animator.StateName, _animator.StateLength));

        _animator.Speed = 1;
        Assert.Equal("a.ping", Ask(Punch, ClipSteps + 1));
    }

    private static AnimationClip Clip(string name, bool loop = false) => new(name, ClipSteps / 60f, loop);

    private string Ask(int state, int steps = 1)
    {
        _animator.SetInteger("state", state);
        return Step(steps, only: "ping");
    }
}
