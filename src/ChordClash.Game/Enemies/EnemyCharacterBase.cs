using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.EnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>What every enemy shares, on foot or on wheels: a fighter who obeys a pad that his strategy presses.</summary>
public abstract partial class EnemyCharacterBase : CharacterBase, IEnemyCharacter
{
    private const float LandingY = 179;

    private static readonly Tint SupportingActorTint = new(0.03f, 1, 0.03f);

    private float _speed = 1.9f;
    private bool _hasConvertedInSupportingCharacterAlready;
    private bool _hasSettedUp;

    /// <summary>For an enemy who is in the scene from its start, and waits there until <see cref="WakeMeUp"/>.</summary>
    public bool StartInIdlePosition { get; set; }

    public int IndexInWave { get; set; }

    public bool IsWaveGuess { get; set; }

    public override bool IsBlocked
    {
        get => base.IsBlocked;
        set
        {
            base.IsBlocked = value;
            Pad?.GetStrategy().PathBlockedEvent(this);
        }
    }

    protected PersonalID PersonalID { get; } = new();

    /// <summary>None for an enemy that something else steers.</summary>
    protected EnemyCommandObserverBase? Pad => GetCommandObserver<CommandObserverBase>() as EnemyCommandObserverBase;

    public abstract string[] ProposeNames();

    public abstract bool IsLikelyFlyingKickSucceds();

    public virtual bool IsAimingTarget() => false;

    public virtual IWalkingAlgorithm? GetCurrentWalkingAlgorithm() => Pad?.GetWalkingManager()?.GetCurrentWalkingAlgorithm();

    public virtual float GetLandingYPosition() => LandingY;

    public float GetSpeed() => CPUDecorator.ApplyX(_speed);

    public void SetSpeed(float speed) => _speed = speed;

    /// <summary>Scales the pace before its compensation, so that <see cref="GetSpeed"/> answers that much of what it did.</summary>
    public void ScaleSpeed(float factor) => _speed *= factor;

    public void SetName(string name) => PersonalID.Name = name;

    public override PersonalID GetPersonalID() => PersonalID;

    public override void Heal()
    {
    }

    public override void Setup()
    {
        try
        {
            // This activates a template's copy, whose creation comes back here: the landing below is still not a fresh one.
            base.Setup();
            _hasSettedUp = false;
            Landing();
        }
        finally
        {
            _hasSettedUp = true;
        }
    }

    public override void RedefineY(float newSetY)
    {
        base.RedefineY(newSetY);
        Setup();
    }

    public virtual void MakeMeSupportingActor()
    {
        if (_hasConvertedInSupportingCharacterAlready)
            return;
        ChangeAnimation(GetActionCharacterSet().HasActionRegistered(IDLE) ? IDLE : STAND, force: true);
        Renderer.Tint = SupportingActorTint;
        CommandObserver.Disabled = true;
        _hasConvertedInSupportingCharacterAlready = true;
    }

    /// <summary>A failure is only logged: the stage script that wakes him has more to do.</summary>
    public virtual void WakeMeUp()
    {
        try
        {
            JoinTheFight();
            Rise();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    protected override SenseEnum GetDefaultSense() => SenseEnum.LEFT;

    protected virtual void Rise() => CurrentStatus = STAND;

    protected void JoinTheFight()
    {
        StartInIdlePosition = _hasConvertedInSupportingCharacterAlready = false;
        Renderer.Tint = Tint.White;
        CommandObserver.Disabled = false;
    }

    protected override void Initialize(CommandObserverBase commandObserver)
    {
        base.Initialize(commandObserver);
        GlobalContext.RegistryEnemy(this);
        commandObserver.Punching += CommandObserver_Punching;
        commandObserver.Kicking += CommandObserver_Kicking;
        commandObserver.Walking += CommandObserver_Walking;
        if (commandObserver is EnemyCommandObserverBase pad)
            pad.Defending += (_, _) => ChangeAnimation(DEFENSE);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Pad?.GetStrategy().ForgetPath();
    }

    protected override void InitializeActionCharacterSet(ActionCharacterSet actionCharacterSet)
    {
        base.InitializeActionCharacterSet(actionCharacterSet);
        actionCharacterSet.Register("flying-kick-animation", FLYING_KICK);
        actionCharacterSet.Register("been-throwed-animation", BEEN_THROWN);
    }

    protected override void InitializeAnimationEvents(Animator animator)
    {
        base.InitializeAnimationEvents(animator);
        AnimationClipUtil.RegisterEndingClipEvent(animator, "defense-animation", nameof(PutYourSelfStanded));
    }

    protected override void RegisterJustLandedIndicator()
    {
        if (_hasSettedUp)
            base.RegisterJustLandedIndicator();
    }

    protected override void Scan(float deltaTime)
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        _autoEnableCommandSchedule.Scan(deltaTime);
        base.Scan(deltaTime);
        HoldThrownCorpse(deltaTime);
        if (StartInIdlePosition)
            MakeMeSupportingActor();
    }
}
