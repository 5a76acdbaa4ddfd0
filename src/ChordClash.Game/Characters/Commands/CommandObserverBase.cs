namespace ChordClash.Game;

/// <summary>A character's source of commands. It raises at most one a frame: punch, kick, jump, walk or stand, in that priority.</summary>
public abstract class CommandObserverBase(ICharacter? character = null)
{
    private readonly Schedule _reEnableIdleingScheduler = new();
    private readonly Schedule _reEnableWalkingScheduler = new();
    private readonly QueueScheduler _reEnableIdleingQueueScheduler = new();
    private ICharacter? _character = character;

    public event EventHandler<CommandEventArgs>? Punching;

    public event EventHandler<CommandEventArgs>? Kicking;

    public event EventHandler<DirectionEventArgs>? Jumping;

    public event EventHandler<DirectionEventArgs>? Walking;

    public event EventHandler<SimpleCommandResult>? Standing;

    public ICharacter Character
    {
        get => _character ?? throw new ArgumentNullException("this.Character");
        set => _character = value;
    }

    public bool HasCharacter => _character is not null;

    /// <summary>While set, it commands nothing but standing.</summary>
    public bool Disabled { get; set; }

    public bool IsDisabledIdleing { get; set; }

    public bool IsDisabledWalking { get; set; }

    public virtual void Scan(float deltaTime)
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        _reEnableIdleingScheduler.Scan(deltaTime);
        _reEnableWalkingScheduler.Scan(deltaTime);
        _reEnableIdleingQueueScheduler.Scan(deltaTime);

        if (Disabled)
        {
            if (!IsDisabledIdleing && OnIdleing(deltaTime) is { IsActive: true } idle)
                Standing?.Invoke(this, idle);
        }
        else if (!Character.CurrentStatus.IsInjure() && Character.CurrentStatus != ActionCharacterEnum.IDLE)
        {
            HandleCommand(null, deltaTime);
        }
    }

    public void DisableIdleing(float time)
    {
        IsDisabledIdleing = true;
        _reEnableIdleingScheduler.Reset();
        _reEnableIdleingScheduler.Register(time, () => IsDisabledIdleing = false);
    }

    /// <summary>Suppresses idling for two scans: long enough for the animator to take up the state just asked for.</summary>
    public void DisableIdleing()
    {
        IsDisabledIdleing = true;
        _reEnableIdleingQueueScheduler.Reset();

        // A timed suppression outlasts this one, or the landing of the reaper's hop would end his slide.
        _reEnableIdleingQueueScheduler.Register(() => { }).Register(() => IsDisabledIdleing = _reEnableIdleingScheduler.HasEvent());
    }

    public void DisableWalking(float time)
    {
        IsDisabledWalking = true;
        _reEnableWalkingScheduler.Reset();
        _reEnableWalkingScheduler.Register(time, () => IsDisabledWalking = false);
    }

    /// <summary>Allows idling and walking again.</summary>
    public virtual void Reset()
    {
        _reEnableIdleingScheduler.Reset();
        _reEnableWalkingScheduler.Reset();
        IsDisabledIdleing = IsDisabledWalking = false;
    }

    protected virtual void HandleCommand(SimpleCommandResult? idleingResult, float deltaTime)
    {
        // Every producer is asked, whichever wins: they keep track of held buttons.
        var punch = OnPunching(deltaTime);
        var kick = OnKicking(deltaTime);
        var jump = OnJumping(deltaTime);
        var walk = IsDisabledWalking ? null : OnWalking(deltaTime);
        var idle = IsDisabledIdleing ? idleingResult : OnIdleing(deltaTime);

        var status = Character.CurrentStatus;
        bool isFree = !status.IsStuck();
        if (isFree && punch.IsActive)
            Punching?.Invoke(this, punch);
        else if (isFree && kick.IsActive)
            Kicking?.Invoke(this, kick);
        else if (isFree && jump.IsActive && status != ActionCharacterEnum.JUMPING)
            Jumping?.Invoke(this, jump);
        else if (isFree && walk is { IsActive: true })
            Walking?.Invoke(this, walk);
        else if (idle is { IsActive: true })
            Standing?.Invoke(this, idle);
    }

    protected abstract DirectionEventArgs? OnWalking(float deltaTime);

    protected abstract DirectionEventArgs OnJumping(float deltaTime);

    protected abstract CommandEventArgs OnKicking(float deltaTime);

    protected abstract CommandEventArgs OnPunching(float deltaTime);

    protected abstract SimpleCommandResult? OnIdleing(float deltaTime);
}
