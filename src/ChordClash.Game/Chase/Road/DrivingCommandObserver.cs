namespace ChordClash.Game;

/// <summary>The pad of an enemy on the road. There are no lanes: he sweeps across the road until something blocks him.</summary>
public abstract class DrivingCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    private const float SweepStep = 0.2f;
    private const float Rebound = 2;

    /// <summary>It holds something exactly while a sweep is under way.</summary>
    protected Schedule SweepSchedule { get; } = new();

    protected CharacterBase Driver => (CharacterBase)Enemy;

    protected abstract DrivingActionCharacterEnum Steering { get; }

    public override void Scan(float deltaTime)
    {
        base.Scan(deltaTime);
        if (!GlobalContext.PauseState.IsPaused)
            SweepSchedule.Scan(deltaTime);
    }

    /// <summary>Starts a sweep, unless one is under way. Up is away from the camera.</summary>
    /// <remarks>Neither the hold time nor the criteria cut it short.</remarks>
    public virtual void TurnAround(VSenseEnum vSenseEnum, float holdTime, Func<bool> criteria)
    {
        if (SweepSchedule.HasEvent())
            return;
        var lean = Steering.SetVSense(vSenseEnum.Inverse());
        SweepSchedule.Reset().RegisterLoop(0, Step, _ => KeepSweeping(vSenseEnum));

        void Step()
        {
            Driver.ChangeAnimation(lean);
            Driver.StepTo(0, SweepStep * vSenseEnum.GetValue());
        }
    }

    protected virtual bool KeepSweeping(VSenseEnum vSense)
    {
        if (!Driver.IsBlocked)
            return true;
        Driver.StepTo(0, -Rebound * vSense.GetValue());
        Driver.ChangeAnimation(ActionCharacterEnum.STAND);
        return false;
    }
}
