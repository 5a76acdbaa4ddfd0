/*
 * Sets the hero up, runs his frame and answers for his state. Initialize takes his score, lives
 * and rage from GlobalContext.PlayerOneData, creating it only when there is none, so they carry
 * over to the next hero; it then connects commands, combos and rage. Scan reads the pause button
 * first, runs the schedules and the base frame, and finishes with combos, the screen edges and the
 * reaper's rage. The static PlayerOne lets IsPlayerDead and IsGameOver be asked without a hero at
 * hand.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.PlayerOneActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>The hero, on foot.</summary>
public partial class PlayerOneCharacter : CharacterBase, IPlayerCharacter
{
    public const string PrefabPath = "prefabs/player/PlayerOneSet";

    /// <summary>What zones know his volume by.</summary>
    public const string Tag = "player-one";

    private const float ORIGINAL_SPEED = 0.7f;
    private const float REAPER_SPEED = 1;
    private const int StartingLives = 3;
    /// <summary>
    /// Counted on _ownSchedule, from the frame in which Scan finds him blocked.
    /// </summary>
    private const float UnblockDelay = 0.125f;

    /// <summary>
    /// The reaper's standing and walking clips map to the plain STAND and WALKING, so checks on his
    /// status need not ask which form he is in.
    /// </summary>
    private static readonly (string Clip, ActionCharacterEnum Action)[] Clips =
    [
        ("kick-combo-animation", COMBO_KICK_SOLO),
        ("guitar-punch-combo-animation", COMBO_GUITAR_PUNCH),
        ("flyingKick-comboA-animation", COMBO_FLYING_KICK_A),
        ("flyingKick-comboB-animation", COMBO_FLYING_KICK_B),
        ("guitar-throwing-body-animation", COMBO_GUITAR_THROWING),
        ("guitar-throwing-air-animation", COMBO_GUITAR_THROWING_AIR),
        ("throwing-animation", THROWING),
        ("transform-to-reaper-animation", TRANSFORM_TO_REAPER),
        ("reaper-stand-animation", STAND),
        ("reaper-walk-animation", WALKING),
        ("reaper-jump-animation", JUMP_ATTACK),
        ("reaper-cypher-combo-animation", CYPHER_COMBO),
        ("reaper-punch-combo-animation", PUNCH_COMBO),
        ("reaper-slide-combo-animation", SLIDE_COMBO),
    ];

    private static readonly PerRun<IPlayerCharacter?> Current = new(() => null);

    /// <summary>
    /// Shared by the unblocking in Scan, the airborne transformation and the slide. The last two
    /// reset it before they register their own work.
    /// </summary>
    private readonly Schedule _ownSchedule = new();
    private readonly StagePartTransitionCallbackManager _stagePartTransitionCallbackManager = new();
    private readonly KickSoloSoundManager _kickSoloSoundManager = new();
    /// <summary>
    /// Null until Initialize has run, so Rage cannot be read before then.
    /// </summary>
    private PlayerPersonalID _personalID = null!;
    private HealthManager _healthManager = null!;
    private SoundPlayer _soloSoundPlayer = null!;

    /// <summary>The latest hero to have been set up. He outlasts his scene here, destroyed, to answer for his record.</summary>
    public static IPlayerCharacter? PlayerOne
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    public RageManager Rage => _personalID.Rage;

    /// <summary>The step of his last walking frame.</summary>
    public float DeltaX { get; protected set; }

    public float DeltaZ { get; protected set; }

    /// <summary>The step as it stood a frame ago.</summary>
    protected GeoPoint LastDelta { get; } = new();

    protected ComboManagerSet Combos { get; } = new();

    /// <summary>
    /// With no hero the answer is true, whereas IsGameOver then answers false.
    /// </summary>
    public static bool IsPlayerDead() => PlayerOne?.IsDead() ?? true;

    /// <summary>The hero has lost his last life. One who left the last stage alive, and went with it, has not.</summary>
    public static bool IsGameOver() => PlayerOne is { } hero && hero.IsKilled() && !hero.HasExtraLife();

    public static new void Reset() => PlayerOne = null;

    public override CommandObserverBase CreateCommandObserver() => new AndroidJoystickCommandObserver(this);

    public override PersonalID GetPersonalID() => _personalID;

    public override HealthManager GetHealthManager() => _healthManager;

    public override void Heal()
    {
    }

    public virtual void IncrementarScore(int score) => _personalID.Score += score;

    /// <summary>
    /// The reaper's base speed is 1 against 0.7 on foot; Walk multiplies the result by the
    /// direction and ScaleMovement.
    /// </summary>
    public float GetSpeed() => CPUDecorator.ApplyX(ReaperMode ? REAPER_SPEED : ORIGINAL_SPEED);

    /// <summary>Lets his frame drive the camera's ride from one part of the stage to the next.</summary>
    public void SetupGlobalEvents() => GlobalContext.StageManagerInitializedEvent += GlobalContext_StageManagerInitializedEvent;

    protected override SenseEnum GetDefaultSense() => SenseEnum.RIGHT;

    protected override void Initialize(CommandObserverBase commandObserver)
    {
        // Existing data is kept as it is, so the three starting lives are granted only when there
        // is none yet.
        _personalID = GlobalContext.PlayerOneData ??= new PlayerPersonalID
        {
            Name = "Player 1",
            Health = Health.Whole(),
            LifeCount = StartingLives,
        };
        // Must follow the line that sets _personalID, since Rage reads from it.
        if (GlobalContext.GetCheatCode<StartWithFulledRageCheatCode>() is not null)
            Rage.Increase(RageManager.Full);
        // Built ahead of base.Initialize, so GetHealthManager already has an answer while that
        // runs.
        _healthManager = new HealthManager(new PlayerOneHealthBehaviourDelegate(this));

        // The last stage may have ended between a life's loss and the next one's beginning.
        if (IsKilled() && HasExtraLife())
            _healthManager.Reset();

        base.Initialize(commandObserver);
        _soloSoundPlayer = new SoundPlayer(SceneObject.Add(new AudioSource()));
        PlayerOne = this;
        BindCommandEvents(commandObserver);
        RegisterCombos();
        Rage.ZeroRageEvent += Rage_ZeroRageEvent;
        // Blows he lands earn rage through GainRage, which gives none while he is the reaper.
        HitQueue.ProvocatedEvent += HitQueue_ProvocatedEvent;
    }

    protected override void InitializeActionCharacterSet(ActionCharacterSet actionCharacterSet)
    {
        base.InitializeActionCharacterSet(actionCharacterSet);
        foreach (var (clip, action) in Clips)
            actionCharacterSet.Register(clip, action);
        actionCharacterSet.Transitioning += ActionCharacterSet_Transitioning;
    }

    // The rage meter and the global event outlive him.
    protected override void OnDestroy()
    {
        Rage.ZeroRageEvent -= Rage_ZeroRageEvent;
        GlobalContext.StageManagerInitializedEvent -= GlobalContext_StageManagerInitializedEvent;

        // So would a pause begun in his scene's last frame, with nobody left to end it.
        GlobalContext.PauseState.Resume();
        base.OnDestroy();
    }

    /// <summary>
    /// LastDelta is copied before the base frame and the combos run, so that Walk can push him back
    /// by the earlier step when he is blocked.
    /// </summary>
    protected override void Scan(float deltaTime)
    {
        ManagePause();
        _harmManager.Scan(deltaTime);
        (LastDelta.X, LastDelta.Z) = (DeltaX, DeltaZ);
        // Walk disables him when he is blocked; this enables him again after 0.125 seconds, about
        // eight frames at 60 a second.
        if (IsBlocked)
            _ownSchedule.Register(UnblockDelay, () => Enabled = true);
        _stagePartTransitionCallbackManager.Scan(deltaTime);
        _ownSchedule.Scan(deltaTime);
        base.Scan(deltaTime);
        // Walking and punching are refused during THROWING, so ending it here lets them in again.
        if (CurrentStatus == THROWING && IsThrowOver())
            ChangeAnimation(STAND);
        Combos.Scan(this, deltaTime);
        RescueFromDeadZone();
        ScanReaper(deltaTime);
    }

    /// <summary>
    /// Resuming is read here too, so Scan must go on being called during a pause.
    /// </summary>
    protected virtual void ManagePause()
    {
        if (!Input.WentDown(InputNameEnum.START) && !TouchControls.WentDown(InputNameEnum.START))
            return;
        // The solo has its own sound player, which is paused and resumed along with the game, but
        // only if the solo is his current action.
        bool isPlayingSolo = CurrentStatus == COMBO_KICK_SOLO;
        if (GlobalContext.PauseState.IsPaused)
        {
            GlobalContext.PauseState.Resume();
            if (isPlayingSolo)
                _soloSoundPlayer.Resume();
        }
        else if (!IsPlayerDead())
        {
            GlobalContext.PauseState.Pause();
            if (isPlayingSolo)
                _soloSoundPlayer.Pause();
        }
    }

    private void RescueFromDeadZone()
    {
        // Moves him one unit inwards per frame for as long as he is in the zone. The far edge does
        // not push him while FollowPlayer is set.
        if (IsInFirstCornerHorizontalDeadZone())
            MoveToH(X + 1, Z);
        else if (IsInLastCornerHorizontalDeadZone() && !GlobalContext.FollowPlayer)
            MoveToH(X - 1, Z);
    }

    /// <summary>
    /// The stage manager is fetched only now, once its event says that it is initialized.
    /// </summary>
    private void GlobalContext_StageManagerInitializedEvent(object? sender, EventArgs e)
    {
        var stageManager = GlobalContext.GetStageManager()!;
        stageManager.ChangingStageEvent += PlayerOneCharacter_ChangingStageEvent;
        stageManager.ChangedStageEvent += PlayerOneCharacter_ChangedStageEvent;
    }

    /// <summary>
    /// Scan works on this transition each frame until ChangedStageEvent sets it back to null.
    /// </summary>
    private void PlayerOneCharacter_ChangingStageEvent(object? sender, StagePartTransitionEventArgs e) =>
        _stagePartTransitionCallbackManager.CurrentTransitioning = e;

    private void PlayerOneCharacter_ChangedStageEvent(object? sender, StagePartTransitionEventArgs e) =>
        _stagePartTransitionCallbackManager.CurrentTransitioning = null;

    /// <summary>
    /// A throw with nobody in the list goes straight back to STAND; an empty list counts too, since
    /// All is true for it. The STAND set here matches neither branch, so the handler does not set
    /// itself off again.
    /// </summary>
    private void ActionCharacterSet_Transitioning(object? sender, AnimationTransitionEventArgs e)
    {
        if (e.NewAction == COMBO_KICK_SOLO)
            _soloSoundPlayer.Play("combo-solo/" + _kickSoloSoundManager.GetNextSolo());
        else if (e.NewAction == THROWING && !ReaperMode && e.HasChanged() && GetOpponentCharacterList().All(opponent => opponent is null))
            ChangeAnimation(STAND);
    }
}
