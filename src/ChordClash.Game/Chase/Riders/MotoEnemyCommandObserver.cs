namespace ChordClash.Game;

/// <summary>A rider's pad, which announces his sweeps and stops one when he is struck.</summary>
public sealed class MotoEnemyCommandObserver(IEnemyCharacter character, RandomizedRootBehaviour rootBehaviour)
    : DrivingCommandObserver(character)
{
    /// <summary>Always fails: a rider's pad needs his timing.</summary>
    public MotoEnemyCommandObserver(IEnemyCharacter character)
        : this(character, RandomizedRootBehaviour.Default) => throw new NotSupportedException(
            "This constructor is not supported in this implementation. "
            + "Use MotoEnemyCommandObserver(IEnemyCharacter character, RandomizedRootBehaviour rootBehaviour)");

    /// <summary>A sweep starts in another sense than the last one.</summary>
    public event EventHandler<MotoEnemyTurnAroundEventArgs>? TurningAroundEvent;

    /// <summary>A reset stops the sweep, but leaves this as it was.</summary>
    public bool IsTurningAround { get; private set; }

    protected override DrivingActionCharacterEnum Steering => MotoEnemyActionCharacterEnum.WALKING;

    public override void Reset()
    {
        SweepSchedule.Reset();
        base.Reset();
    }

    public override void TurnAround(VSenseEnum vSenseEnum, float holdTime, Func<bool> criteria)
    {
        if (!SweepSchedule.HasEvent() && ((MotoEnemyCharacter)Enemy).LastVSense != vSenseEnum)
            TurningAroundEvent?.Invoke(this, new MotoEnemyTurnAroundEventArgs { NewVSense = vSenseEnum });
        base.TurnAround(vSenseEnum, holdTime, criteria);
    }

    public void StopTurnAround()
    {
        SweepSchedule.Reset();
        Driver.ChangeAnimation(ActionCharacterEnum.STAND);
        IsTurningAround = false;
    }

    protected override EnemyStrategyBase CreateStrategy() => new MotoEnemyStrategy(rootBehaviour);

    protected override bool KeepSweeping(VSenseEnum vSense) => IsTurningAround = base.KeepSweeping(vSense);

    public sealed class MotoEnemyTurnAroundEventArgs : EventArgs
    {
        public required VSenseEnum NewVSense { get; init; }
    }
}
