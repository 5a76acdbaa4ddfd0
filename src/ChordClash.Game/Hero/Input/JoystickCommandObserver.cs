/*
 * Reads keys and pad through virtual getters and turns them into the event arguments of the On
 * methods, which subclasses can override together with the getters. Scan ages the two command
 * caches, times a held punch and then lets the base class scan. HandleCommand asks OnTransform
 * first, so a hold of one second raises Transforming in place of an ordinary command.
 */
namespace ChordClash.Game;

/// <summary>Turns the keys and the pad into commands, and a punch held for a second into the command to transform.</summary>
public class JoystickCommandObserver : CommandObserverBase
{
    private const double DEAD_ZONE = 0.02;
    private const float TransformHoldTime = 1;

    private readonly ComboSet _comboSet = new();
    private readonly CommandComboSet _floorComboCommandSet = new();
    private readonly CommandComboSet _airComboCommandSet = new();
    /// <summary>
    /// One instance serves every frame, so a handler that keeps it will see its HoldDownTime
    /// change.
    /// </summary>
    private readonly CommandEventArgs _heldPunch = new() { IsActive = true };
    private readonly InputAssetState _attackButtons;

    /// <summary>
    /// The delegates reach the overrides of a subclass, so a punch held on the screen is timed too.
    /// Jump always reads as up, so it does not alter the mask, but adding a kick to a held punch
    /// takes it from 2 to 6 and restarts the time.
    /// </summary>
    public JoystickCommandObserver(ICharacter character)
        : base(character) =>
        _attackButtons = new InputAssetState
        {
            GetPunchDelegate = GetPunchHeld,
            GetKickDelegate = GetKickHeld,
            GetJumpDelegate = () => false,
        };

    public event EventHandler<CommandEventArgs>? HoldingPunch;

    public event EventHandler<CommandEventArgs>? Transforming;

    public HoldDownManager HoldDownManager { get; } = new();

    public ComboSet GetComboSet() => _comboSet;

    public CommandComboSet GetFloorCommandComboSet() => _floorComboCommandSet;

    public CommandComboSet GetAirCommandComboSet() => _airComboCommandSet;

    public virtual float GetX() => GetHorizontalAxis();

    public virtual float GetZ() => GetVerticalAxis();

    public virtual float GetHorizontalAxis() =>
        FirstPushed(Input.Axis(AxisNames.Horizontal), Input.Axis(AxisNames.DpadX), Input.Axis(AxisNames.KpadX));

    public virtual float GetVerticalAxis() =>
        FirstPushed(Input.Axis(AxisNames.Vertical), Input.Axis(AxisNames.DpadY), Input.Axis(AxisNames.KpadY));

    public virtual bool GetPunch() => Input.WentDown(InputNameEnum.PUNCH);

    public virtual bool GetKick() => Input.WentDown(InputNameEnum.KICK);

    public virtual bool GetJump() => Input.IsHeld(InputNameEnum.JUMP);

    public virtual bool GetPunchHeld() => Input.IsHeld(InputNameEnum.PUNCH);

    public virtual bool GetKickHeld() => Input.IsHeld(InputNameEnum.KICK);

    public virtual bool GetJumpHeld() => Input.IsHeld(InputNameEnum.JUMP);

    /// <summary>
    /// The sense helper only looks at the sign, so on the vertical axis RIGHT stands for up and
    /// LEFT for down.
    /// </summary>
    public bool GetUpCommand() => GetSenseByAxis(GetVerticalAxis()) == SenseEnum.RIGHT;

    public bool GetDownCommand() => GetSenseByAxis(GetVerticalAxis()) == SenseEnum.LEFT;

    public bool GetRightCommand() => GetSenseByAxis(GetHorizontalAxis()) == SenseEnum.RIGHT;

    public bool GetLeftCommand() => GetSenseByAxis(GetHorizontalAxis()) == SenseEnum.LEFT;

    public static bool IsAboveDeadZone(float axis) => Math.Abs(axis) > DEAD_ZONE;

    public static SenseEnum GetSenseByAxis(float axis) =>
        !IsAboveDeadZone(axis) ? SenseEnum.IRRELEVANT : axis > 0 ? SenseEnum.RIGHT : SenseEnum.LEFT;

    public override void Scan(float deltaTime)
    {
        _floorComboCommandSet.Scan(deltaTime);
        _airComboCommandSet.Scan(deltaTime);
        // The hold is brought up to date before the base class scans, so that what reads it there
        // has this frame counted. Without a punch it goes back to 0, so a kick held alone builds
        // up no time.
        if (GetPunchHeld())
        {
            RefreshHoldDownState(_heldPunch);
            HoldingPunch?.Invoke(this, _heldPunch);
        }
        else
        {
            HoldDownManager.Reset();
        }
        base.Scan(deltaTime);
    }

    /// <summary>Counts this frame towards the hold of the attack buttons, and tells the result how long that has lasted.</summary>
    public void RefreshHoldDownState(CommandEventArgs result)
    {
        // Each call adds a whole frame, so call it once a frame.
        HoldDownManager.Scan(Time.Delta, _attackButtons);
        result.HoldDownTime = HoldDownManager.SpentTime;
    }

    /// <summary>
    /// Also enables the observer again. The declared combinations and the event subscriptions stay.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        _floorComboCommandSet.ClearComboSet();
        _airComboCommandSet.ClearComboSet();
        _comboSet.Reset();
        Disabled = false;
        HoldDownManager.Reset();
    }

    /// <summary>
    /// Gives the value of the first axis outside the dead zone, not the largest: 0.01, -0.5, 1
    /// gives -0.5.
    /// </summary>
    protected static float FirstPushed(params ReadOnlySpan<float> axes)
    {
        foreach (float axis in axes)
        {
            if (IsAboveDeadZone(axis))
                return axis;
        }
        return 0;
    }

    protected override void HandleCommand(SimpleCommandResult? idleingResult, float deltaTime)
    {
        // The transformation takes the place of this frame's ordinary command.
        if (OnTransform(deltaTime).IsActive)
            Transforming?.Invoke(this, new CommandEventArgs());
        else
            base.HandleCommand(idleingResult, deltaTime);
    }

    protected override DirectionEventArgs OnWalking(float deltaTime) =>
        IsSteered() ? Direction(GetX(), GetZ()) : DirectionEventArgs.Inactive;

    protected override DirectionEventArgs OnJumping(float deltaTime)
    {
        if (!GetJump())
            return DirectionEventArgs.Inactive;
        // A jump breaks off the hold, so that a punch held through it must last a full second
        // again before it transforms him.
        HoldDownManager.Reset();
        // Without a sideways push both x and z are 0, even when the vertical axis is pushed.
        return IsAboveDeadZone(GetHorizontalAxis()) ? Direction(GetX(), GetZ()) : Direction(0, 0);
    }

    protected override CommandEventArgs OnKicking(float deltaTime) => Attack(GetKick());

    protected override CommandEventArgs OnPunching(float deltaTime) => Attack(GetPunch());

    protected override SimpleCommandResult? OnIdleing(float deltaTime) =>
        SimpleCommandResult.Of(!(IsSteered() || GetJump() || GetKick() || GetPunch()));

    protected virtual CommandEventArgs OnTransform(float deltaTime)
    {
        if (GlobalContext.PauseState.IsPaused || HoldDownManager.SpentTime < TransformHoldTime)
            return CommandEventArgs.Of(false);
        // Without this the command would come again in every frame of the hold. Now the next scan
        // finds mask 2 against 0 and starts from 0 seconds, so another full second is needed.
        HoldDownManager.Reset();
        return CommandEventArgs.Of(true);
    }

    private bool IsSteered() => IsAboveDeadZone(GetHorizontalAxis()) || IsAboveDeadZone(GetVerticalAxis());

    private DirectionEventArgs Direction(float x, float z)
    {
        // The senses come from the axes themselves, so a jump with x and z of 0 still tells up
        // from down.
        var vSense = GetUpCommand() ? VSenseEnum.UP : GetDownCommand() ? VSenseEnum.DOWN : VSenseEnum.IRRELEVANT;
        return new DirectionEventArgs(GetSenseByAxis(GetHorizontalAxis()), vSense, x, z) { IsActive = true };
    }

    /// <summary>
    /// Hands over the observer's own caches, not copies: what a handler registers in them is aged
    /// by Scan and lasts into later frames.
    /// </summary>
    private CommandEventArgs Attack(bool isPressed) =>
        isPressed ? new ComboEventArgs(_floorComboCommandSet, _airComboCommandSet) { IsActive = true } : CommandEventArgs.Of(false);
}
