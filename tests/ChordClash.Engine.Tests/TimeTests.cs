/*
 * Checks the clock side of the engine: a time scale of zero, the pacing of fixed steps against
 * display turns, and seeded random generators. The first test steps a small scene, while the
 * others drive StepPacer or SimulatedPlatform directly. StepPacer is given the total time elapsed,
 * not the time since the last turn.
 */
namespace ChordClash.Engine.Tests;

public sealed class TimeTests : EngineTest
{
    [Fact]
    public void AtTimeScaleZeroFramesGoOnButAnimatorsAndContactsStop()
    {
        var ping = new Animator(AnimatorController.Playing(new AnimationClip("clip", 1).AddEvent(0, "Ping")));
        Place(Probed("a", new Body(), new BoxVolume(), ping));
        Place(new SceneObject("wall").With(new BoxVolume()));
        Time.Scale = 0;

        Assert.Equal("a.create a.start a.frame a.interface", Step());
        Assert.Equal(0, Time.Delta);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ThereAreSixtyStepsASecondWhateverTheDisplayDoes(int turnsPerSecond)
    {
        var pacer = new StepPacer();
        // The extra turn makes the last time exactly 10 s, so about 600 steps are due, with one of
        // slack either way.
        int steps = Enumerable.Range(0, 10 * turnsPerSecond + 1)
            .Sum(turn => pacer.StepsDue(TimeSpan.FromSeconds((double)turn / turnsPerSecond)));
        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void JitterDoesNotSkipStepsAndAStallIsNotMadeUp()
    {
        var pacer = new StepPacer();
        // Odd turns come 2 ms early, so the gaps alternate between about 14.7 and 18.7 ms, and
        // each must still yield one step.
        Assert.All(Enumerable.Range(0, 100), turn => Assert.Equal(1, pacer.StepsDue(TimeSpan.FromSeconds(turn / 60.0 - turn % 2 * 0.002))));
        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.StepsDue(TimeSpan.FromSeconds(30)));
        // One millisecond later nothing is due: the rest of the stall was dropped, not carried
        // over.
        Assert.Equal(0, pacer.StepsDue(TimeSpan.FromSeconds(30.001)));
    }

    [Fact]
    public void ASeedFixesEveryGeneratorYetNoTwoAreAlike()
    {
        int[] Rolls(SimulatedPlatform platform) => [platform.NewRandom().Next(), platform.NewRandom().Next()];

        int[] rolls = Rolls(new SimulatedPlatform("", seed: 7));
        Assert.Equal(rolls, Rolls(new SimulatedPlatform("", seed: 7)));
        Assert.NotEqual(rolls[0], rolls[1]);
    }
}
