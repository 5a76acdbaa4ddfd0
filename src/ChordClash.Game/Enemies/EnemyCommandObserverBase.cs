/*
 * Keeps a set of virtual buttons that the strategy presses and that the On... methods report as
 * commands. In each Scan either the pending timed events advance or the strategy is asked, and
 * then the buttons are read. Walk and Jump start from a released set, while Defend, Kick and Punch
 * add to what is held and book a Stand to let go. Reset drops both the events and the buttons.
 */
using static ChordClash.Game.EnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>An enemy's game pad. Its strategy presses the buttons, and is not asked again until a timed press has let go.</summary>
public abstract class EnemyCommandObserverBase : CommandObserverBase
{
    private const float DefendHold = 2;
    private const float KickHold = 0.2f;
    private const float PunchHold = 0.05f;
    private const float FlyingKickDelay = 0.05f;
    private const float RecoverDelay = 1;
    private const float LyingHold = 1.4f;

    private readonly DirectionEventArgs _step = new(SenseEnum.IRRELEVANT, 0, 0) { IsActive = true };
    private readonly Schedule _schedule = new();
    /// <summary>
    /// Reused for every press, so a reference kept from an earlier one changes with the next.
    /// </summary>
    private readonly VirtualButtonSet _plainButtons = new();
    private EnemyStrategyBase? _enemyStrategy;

    /// <summary>
    /// Runs CreateStrategy before the derived constructor's body, so an override must not rely on
    /// anything set there.
    /// </summary>
    protected EnemyCommandObserverBase(IEnemyCharacter character)
        : base(character) => _enemyStrategy = CreateStrategy();

    /// <summary>A pad that is given its character and its strategy later.</summary>
    protected EnemyCommandObserverBase()
    {
    }

    public event EventHandler<CommandEventArgs>? Defending;

    public IEnemyCharacter Enemy => (IEnemyCharacter)Character;

    public bool EnableStrategy
    {
        // False without a strategy, and setting it then does nothing.
        get => _enemyStrategy is { Disabled: false };
        set => _enemyStrategy?.Disabled = !value;
    }

    /// <summary>None before the first press and after a reset: such a pad does not even idle.</summary>
    protected VirtualButtonSet? Buttons { get; set; }

    /// <summary>
    /// Adds to the buttons already down, so a kick can go with a held walking point; after a reset
    /// it starts a new set.
    /// </summary>
    protected VirtualButtonSet HeldButtons => Buttons ?? ReleaseAll();

    /// <summary>
    /// A pad made without arguments must be given a strategy before it is scanned with a character,
    /// or this throws.
    /// </summary>
    public EnemyStrategyBase GetStrategy() => _enemyStrategy ?? throw new ArgumentNullException("this._enemyStrategy");

    public void SetEnemyStrategy(EnemyStrategyBase enemyStrategy) => _enemyStrategy = enemyStrategy;

    public WalkingAlgorithmManager? GetWalkingManager() => _enemyStrategy?.GetWalkingAlgorithmManager();

    public override void Scan(float deltaTime)
    {
        if (GlobalContext.PauseState.IsPaused || !HasCharacter)
            return;

        var strategy = GetStrategy();
        // While a press is timed only the schedule advances. In the frame that releases the button
        // the strategy is still not asked; its turn comes in the next one.
        if (_schedule.HasEvent())
            _schedule.Scan(deltaTime);
        else if (Enemy.LiveCurrentStatus == BEEN_THROWN || Enemy.CurrentStatus == BEEN_THROWN)
            return;
        else if (!Disabled && PlayerOneCharacter.PlayerOne is { } hero)
            strategy.NextCommand(this, hero, deltaTime);

        // Defending goes first and replaces the whole base scan, so other held buttons have no
        // effect in that frame.
        if (OnDefending(deltaTime) is { IsActive: true } defence)
            Defending?.Invoke(this, defence);
        else
            base.Scan(deltaTime);
        strategy.ChangeScaleMovement(Enemy.ScaleMovement);
    }

    public override void Reset()
    {
        base.Reset();
        // Pending events must go as well, or an old Stand would let go of a button pressed after
        // the reset.
        _schedule.Reset();
        Buttons = null;
        _enemyStrategy?.Reset();
    }

    public virtual void Walk(GeoPoint point) => ReleaseAll().Walking = point;

    public virtual void Jump(SenseEnum senseEnum) => ReleaseAll().Jumping = senseEnum;

    public virtual void Defend()
    {
        HeldButtons.Defending = true;
        // Holds the guard for 2 s, during which the pending event keeps the strategy from being
        // asked.
        _schedule.Register(DefendHold, Stand);
    }

    public virtual void Kick()
    {
        HeldButtons.Kicking = true;
        _schedule.Register(KickHold, Stand);
    }

    public virtual void Punch()
    {
        HeldButtons.Puncking = true;
        _schedule.Register(PunchHold, Stand);
    }

    public virtual void FlyingKick(SenseEnum senseEnum)
    {
        // The jump goes down at the next scan and the kick 0.05 s later, so that he is already
        // jumping when it is read. Nothing is booked to release them: both stay down until a later
        // press or Stand.
        ReleaseAll();
        _schedule.Register(0, () => HeldButtons.Jumping = senseEnum);
        _schedule.Register(FlyingKickDelay, () => HeldButtons.Kicking = true);
    }

    public virtual void Stand()
    {
        // Someone who is not lying down just lets go of the buttons.
        if (Enemy.CurrentStatus != ActionCharacterEnum.BITTEN_FALLDOWN)
        {
            ReleaseAll();
            return;
        }

        // Lying down, he tries to rise after 1 s and lets go at 1.4 s. Until then the pending
        // events keep the strategy from ordering anything.
        _schedule.Register(RecoverDelay, Enemy.TryPutYourSelfRecovered);
        _schedule.Register(LyingHold, () => ReleaseAll());
    }

    /// <summary>Called from the constructor.</summary>
    protected abstract EnemyStrategyBase CreateStrategy();

    protected override void HandleCommand(SimpleCommandResult? idleingResult, float deltaTime)
    {
        // A strategy that stands by swallows the command, whatever button is down.
        if (!GetStrategy().IsStandingBy)
            base.HandleCommand(idleingResult, deltaTime);
    }

    /// <summary>
    /// Null buttons, as after a reset, count as no command here and in the methods below.
    /// </summary>
    protected override DirectionEventArgs OnWalking(float deltaTime) =>
        Buttons?.Walking is { } point ? Towards(point) : DirectionEventArgs.Inactive;

    protected override DirectionEventArgs OnJumping(float deltaTime) =>
        Buttons?.Jumping is { } sense ? new DirectionEventArgs(sense, 0, 0) { IsActive = true } : DirectionEventArgs.Inactive;

    protected override CommandEventArgs OnKicking(float deltaTime) => CommandEventArgs.Of(Buttons is { Kicking: true });

    protected override CommandEventArgs OnPunching(float deltaTime) => CommandEventArgs.Of(Buttons is { Puncking: true });

    protected override SimpleCommandResult OnIdleing(float deltaTime) => SimpleCommandResult.Of(Buttons is { Idleing: true });

    protected virtual CommandEventArgs OnDefending(float deltaTime) => CommandEventArgs.Of(Buttons is { Defending: true });

    /// <summary>The command to step onto that point. It is the same object in every frame.</summary>
    protected DirectionEventArgs Towards(GeoPoint point)
    {
        (_step.Sense, _step.X, _step.Z) = (Enemy.CurrentSense, point.X, point.Z);
        // The next call overwrites it, so a handler must not keep it.
        return _step;
    }

    private VirtualButtonSet ReleaseAll()
    {
        _plainButtons.Release();
        return Buttons = _plainButtons;
    }
}
