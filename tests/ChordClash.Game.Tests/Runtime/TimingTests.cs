/*
 * Checks the game's timers by handing them time in chosen amounts. Marked commands append their
 * letter to _ran and the Scan helper appends a bar after each tick, so "ab|c|" reads as a and b in
 * the first tick and c in the second. The stun, the clock, the delay and the step length are
 * checked directly.
 */
namespace ChordClash.Game.Tests;

public sealed class TimingTests : GameTest
{
    private readonly Schedule _schedule = new();
    private string _ran = "";

    [Fact]
    public void DueCommandsRunInOrderOfRegistrationAndWhatTheyRegisterWaitsAScan()
    {
        // One scan of 1 second passes all three delays, and a still comes before b though it is
        // due later. The command c has no delay but is registered during that scan, so it runs in
        // the next.
        _schedule.Register(0.9f, Mark("a")).Register(0.1f, () => _schedule.Register(0, Mark("c"))).Register(0.2f, Mark("b"));
        Assert.Equal("ab|c|", Scan(_schedule.Scan, 2, 1));
    }

    [Theory]
    [InlineData(0.5f, 1, 0)]
    [InlineData(0f, 3, 2)]
    [InlineData(0.1f, 20, 19)]
    public void ARepeatedCommandRunsOneTimeFewerThanAsked(float period, int times, int runs)
    {
        // Ten seconds cover every run, since the longest case needs 19 times 0.1. A period of 0
        // runs twice within this one scan.
        _schedule.Register(period, Mark("x"), times).Scan(10);
        Assert.Equal(runs, _ran.Length);
    }

    [Theory]
    [InlineData(false, "x|x|||")]
    [InlineData(true, "x|x||late|")]
    public void ALoopThatEndsClearsItsScheduleUnlessItIsEternal(bool isEternal, string expected)
    {
        Func<float, Action, Func<float, bool>, Schedule> loop = isEternal ? _schedule.RegisterEternalLoop : _schedule.RegisterLoop;
        // The loop marks at seconds 1 and 2 and ends in the third scan. A plain loop then takes
        // "late" down with it, while an eternal one lets it run at second 4.
        loop(1, Mark("x"), looped => looped < 2).Register(4, Mark("late"));
        Assert.Equal(expected, Scan(_schedule.Scan, 4, 1));
    }

    [Fact]
    public void ACommandThatFailsIsLoggedAndTriedAgainWithThoseBehindIt()
    {
        int tries = 0;
        _schedule
            .Register(0, Mark("a"))
            .Register(0, () => _ran += tries++ == 0 ? throw new InvalidOperationException() : "b")
            .Register(0, Mark("c"));

        Assert.Equal("a|bc||", Scan(_schedule.Scan, 3, 1));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AQueueTakesAStepInOneScanAndRunsItInTheNext()
    {
        var queue = new QueueScheduler().Register(Mark("a")).Wait(1).Register(Mark("b"));
        // The first scan only takes a up and the second runs it. Then b follows five scans later:
        // four for the second of waiting and one for being taken up.
        Assert.Equal("|a|||||b|", Scan(queue.Scan, 7, 0.25f));
    }

    [Fact]
    public void AStunIgnoresNewStartsUntilItIsStopped()
    {
        var stun = new StuckManager();
        stun.Start(1);
        stun.Scan(1);
        // A stun of 1 second still holds at exactly 1 and is over only beyond it. Until Stop is
        // called, even a finished stun makes Start do nothing.
        Assert.True(stun.KeepStuck());
        stun.Scan(0.1f);
        stun.Start(5);
        Assert.False(stun.KeepStuck());
        stun.Stop();
        stun.Start(5);
        Assert.True(stun.KeepStuck());
    }

    [Theory]
    [InlineData(59.6f, "00:59")]
    [InlineData(3605f, "00:05")]
    public void TheClockShowsMinutesAndSeconds(float seconds, string shown)
    {
        var clock = new Clock();
        // Seconds are cut off, not rounded, and whole hours are dropped: 3605 seconds are 60
        // minutes and 5 seconds, shown as "00:05".
        clock.Scan(seconds);
        Assert.Equal(shown, clock.ToString());
    }

    [Fact]
    public void ADelayRunsOnThroughAPause()
    {
        var delay = new Delay();
        delay.ElapsedTimeEvent += (_, _) => _ran += "x";
        // The delay counts milliseconds, so it is still running after 0.4 seconds and has raised
        // its event once after 1.4.
        delay.Begin(500);
        GlobalContext.PauseState.Pause();

        Game.Wait(0.4f);
        Assert.False(delay.HasFinished());
        Game.Wait(1);
        Assert.Equal((true, "x"), (delay.HasFinished(), _ran));
    }

    [Theory]
    [InlineData(2100, -25.17)]
    [InlineData(2101, -10.17)]
    public void StepsAreLongerOnASlowProcessorAndTheFrameTimeIsAddedToTheFactor(int frequency, double step)
    {
        (DevVars.UseCustomVariables, DevVars.ProcessFrequency) = (true, frequency);
        // With a frame time of about 0.017, a factor of 2.5 gives -10 × 2.517 = -25.17 up to 2100,
        // and a factor of 1 gives -10.17 above it.
        float applied = CPUDecorator.ApplyX(-10);
        // Switched off before the assertion, so that a failure does not leave the static setting
        // on for other tests.
        DevVars.UseCustomVariables = false;
        Assert.Equal(step, applied, 2);
    }

    private Action Mark(string mark) => () => _ran += mark;

    private string Scan(Action<float> scan, int times, float deltaTime)
    {
        for (int i = 0; i < times; i++)
        {
            scan(deltaTime);
            _ran += "|";
        }

        return _ran;
    }
}
