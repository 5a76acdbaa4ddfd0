/*
 * Drives a lift and its gate step by step with no stage around them. StartLift builds the linked
 * objects and sets the height; each test then gives orders and reads height, gate and state
 * between steps. The lift sinks half a unit a step, so exact heights can be compared.
 */
namespace ChordClash.Game.Tests;

/// <summary>The ride-out's lift on its own: a shaft that scrolls from 100 down to 0, with its floor at 90, and a gate one unit tall.</summary>
public sealed class LiftTests : GameTest
{
    private LiftEffectManager _lift = null!;
    private LiftGateManager _gate = null!;
    private SceneObject _slab = null!;

    private float Height => _lift.Position.Y;

    [Fact]
    public void ALiftToldToStopHaltsExactlyAtItsFloorAndStandsStillWhileItsGateRises()
    {
        // Ten steps of 0.5 take the lift from 95 to exactly 90, and the step after that starts the
        // gate.
        StartLift(95);
        int stops = 0;
        _lift.Stop(() => stops++);

        Game.Step(10);
        Assert.Equal((90f, LiftGateEnum.CLOSED), (Height, _gate.State));
        Game.Step();
        Assert.Equal((90f, LiftGateEnum.OPENNING), (Height, _gate.State));
        Assert.True(Game.StepUntil(() => stops > 0, seconds: 1));
        // Thirty further steps would show a drift in height or a second callback.
        Game.Step(30);
        Assert.Equal((90f, LiftingEnum.STOOD, LiftGateEnum.OPEN, 1), (Height, _lift.State, _gate.State, stops));
        Assert.Equal(ForeGroundFloorManager.Start, _slab.LocalPosition);

        // It sets off in the step in which its gate is down, and, its callback spent, goes past the floor and round again.
        _lift.Resume();
        Assert.True(Game.StepUntil(() => _lift.State == LiftingEnum.MOVING, seconds: 1));
        Assert.Equal((89.5f, LiftGateEnum.CLOSED), (Height, _gate.State));
        // Steps of 0.5 are exact in a float, so == still works after the wrap from 0 to 100.
        Assert.True(Game.StepUntil(() => Height == _lift.MaximumY, seconds: 4));
        Assert.Equal((LiftingEnum.MOVING, 1), (_lift.State, stops));
    }

    [Fact]
    public void SentToItsLastStopWhileItsGateStillShutsTheLiftGoesRoundOnceMoreAndEndsClosed()
    {
        StartLift(90.5f);
        _lift.Stop(() => { });
        Assert.True(Game.StepUntil(() => _lift.State == LiftingEnum.STOOD, seconds: 1));
        bool calledBack = false;

        // Unlike Resume, ResumeToEnd lets the lift leave before the gate is down. The stop then
        // comes too late for this pass: from 89.5 it has to sink to 0, wrap to 100 and come down
        // to 90 again.
        _lift.ResumeToEnd();
        Game.Step(2);
        _lift.StopToEnd(() => calledBack = true);
        Game.Step();
        Assert.Equal((89.5f, LiftGateEnum.CLOSING), (Height, _gate.State));

        Assert.True(Game.StepUntil(() => _lift.State == LiftingEnum.END, seconds: 4));
        Assert.Equal((90f, LiftGateEnum.CLOSED, true, false), (Height, _gate.State, _lift.GoAheadObject.Active, calledBack));
        Game.Step(10);
        Assert.Equal(90f, Height);
    }

    private void StartLift(float height)
    {
        var gate = new SceneObject("gate").With(new LiftGateManager { MinimumY = 0, MaximumY = 1 });
        var goAhead = new SceneObject("go-ahead");
        var shaft = new SceneObject("shaft").With(new LiftEffectManager
        {
            MaximumY = 100,
            MinimumY = 0,
            StoodY = 90,
            LiftGateManagerObject = gate,
            GoAheadObject = goAhead,
        });
        _slab = new SceneObject("slab").With(new ForeGroundFloorManager { LiftingManagerObject = shaft });
        StartWith(shaft, gate, goAhead, _slab);
        (_lift, _gate) = (shaft.Get<LiftEffectManager>(), gate.Get<LiftGateManager>());
        // Set after StartWith, so that the test's height is the one its first step works from.
        _lift.Position = _lift.Position with { Y = height };
    }
}
