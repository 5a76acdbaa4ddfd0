using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.PlayerOneActionCharacterEnum;

namespace ChordClash.Game;

// At full rage he can become the reaper: faster, beyond harm, and with long moves in place of his punch, kick and guitar throw.
public partial class PlayerOneCharacter
{
    private const float RagePerDamage = 0.05f;
    private const float RageDrainPerSecond = 2;
    private const float AirTransformTime = 2;
    private const float FlashTime = 0.2f;
    private const float SlashDistance = 5;
    private const float SlideStep = 3;

    private static readonly PrefabCharacter SlashTemplate = new(SlashExplosion.PrefabPath);
    private static readonly PrefabCharacter SlideExplosionTemplate = new(SlideExplosion.PrefabPath);

    private readonly Schedule _reaperRestoreShaderSchedule = new();
    private readonly DeltaTimeManager _reaperDeltaTimeManager = new();

    /// <summary>Raised when the transformation starts, and again when the rage has run out.</summary>
    public event EventHandler? TransformingEvent;

    public bool ReaperMode { get; private set; }

    public override bool ChangeAnimation(ActionCharacterEnum newAction, bool force)
    {
        if (newAction != WALKING && newAction != JUMPING)
            (DeltaX, DeltaZ) = (0, 0);
        Animator.SetBool(AnimatorParameters.ReaperMode, ReaperMode);
        if (ReaperMode)
            LockControlsFor(newAction);
        return base.ChangeAnimation(newAction, force);
    }

    /// <summary>The rage that a delivered blow earns, whether his own or his guitar's.</summary>
    internal static void GainRage(IPlayerCharacter? hero, Hit hit)
    {
        if (hero is { ReaperMode: false })
            hero.Rage.Increase(hit.DamagePercentage * RagePerDamage);
    }

    protected virtual void JoystickCommandObserver_Transforming(object? sender, CommandEventArgs e)
    {
        if (ReaperMode || Rage.Percentage < RageManager.Full)
            return;
        ChangeAnimation(TRANSFORM_TO_REAPER, force: true);
        if (IsFlying())
        {
            _ownSchedule.Reset();
            _ownSchedule.Register(AirTransformTime, BecomeReaper);
        }
        else
        {
            Leap(new JumpImpulseRequest(SenseEnum.IRRELEVANT) { QuitImpulseDelegate = BecomeReaper });
        }
        TransformingEvent?.Invoke(this, EventArgs.Empty);
    }

    protected override void RestoreLandingStandingPosition()
    {
        // The slide begins with a hop, whose landing must not end it. The guitar throw shares its number, and must end.
        if (!(ReaperMode && SLIDE_COMBO.Equals(CurrentStatus) && CommandObserver.IsDisabledIdleing))
            base.RestoreLandingStandingPosition();
    }

    private void BecomeReaper()
    {
        // Blows struck during the leap must not add up to a combo that the reaper does not have.
        Combos.Clear();
        ReaperMode = true;
        ChangeAnimation(STAND, force: true);
    }

    private void HitQueue_ProvocatedEvent(object? sender, HitEventArgs e) => GainRage(this, e.Hit);

    private void Rage_ZeroRageEvent(object? sender, EventArgs e)
    {
        if (!ReaperMode)
            return;
        ReaperMode = false;
        ChangeAnimation(STAND, force: true);
        TransformingEvent?.Invoke(this, EventArgs.Empty);
        CommandObserver.Reset();
    }

    private void ScanReaper(float deltaTime)
    {
        if (ReaperMode && GlobalContext.DeadZone?.IsInSightCamera(this) == true)
        {
            _reaperDeltaTimeManager.Scan(deltaTime);
            if (_reaperDeltaTimeManager.SpentTime >= 1)
            {
                Rage.Decrease(RageDrainPerSecond);
                _reaperDeltaTimeManager.Reset();
            }
        }
        _reaperRestoreShaderSchedule.Scan(deltaTime);
    }

    /// <summary>Neither standing nor walking may cut a reaper's move short. Any other action lifts the lock.</summary>
    private void LockControlsFor(ActionCharacterEnum action)
    {
        bool hasOpponent = OpponentAdjacentList.Count > 0;
        float time = action.Equals(CYPHER_COMBO) ? (hasOpponent ? 2 : 0.4f)
            : action.Equals(PUNCH_COMBO) ? (hasOpponent ? 5.5f : 1)
            : action.Equals(SLIDE_COMBO) ? 4.5f
            : 0;
        if (time == 0)
        {
            CommandObserver.Reset();
            return;
        }
        CommandObserver.DisableIdleing(time);
        CommandObserver.DisableWalking(time);
    }

    /// <summary>The reaper shrugs a blow off with a white flash. False when he is not the reaper.</summary>
    private bool BoldHitReaper()
    {
        if (ReaperMode && Renderer.Shader != Shader.Silhouette)
        {
            _reaperRestoreShaderSchedule.Reset();
            _reaperRestoreShaderSchedule.Register(FlashTime, () => Draw(Shader.Sprite));
            Draw(Shader.Silhouette);
        }
        return ReaperMode;
    }

    private void Draw(Shader shader) => (Renderer.Shader, Renderer.Tint) = (shader, Tint.White);

    private void Leap(IImpulseRequest arc) => GetImpulseQueueManager().Reset().Push(arc, CurrentStatus);

    /// <summary>An event point of the punch combo.</summary>
    public void JumpToFinishReaperPunchCombo()
    {
        Leap(new JumpImpulseRequest(SenseEnum.IRRELEVANT));
        PrefabSingletonFactory.GetPrefabInstance(SlashTemplate).Instantiate(LastPosition + CurrentSense.ToDirection() * SlashDistance);
    }

    /// <summary>An event point of the slide: its opening hop.</summary>
    public void BabyJumpReaperSlideCombo() => Leap(new BabyJumpImpulseRequest(CurrentSense));

    /// <summary>An event point of the slide: from here he lays explosions up to the edge of the screen.</summary>
    public void SlashReaperSlideCombo()
    {
        _ownSchedule.Reset();
        _ownSchedule.RegisterEternalLoop(0, SpamSlideExplosionCombo, _ => KeepSliding());
    }

    private bool KeepSliding()
    {
        if (SLIDE_COMBO.Equals(CurrentStatus) && !IsAtScreenEdge())
            return true;
        ChangeAnimation(STAND, force: true);
        CommandObserver.Reset();
        _ownSchedule.Reset();
        return false;
    }

    private void SpamSlideExplosionCombo()
    {
        PrefabSingletonFactory.GetPrefabInstance(SlideExplosionTemplate).Instantiate(LastPosition);
        if (!IsAtScreenEdge())
            StepFoward(CPUDecorator.ApplyX(SlideStep));
    }

    private bool IsAtScreenEdge() => GlobalContext.DeadZone?.IsInHorizontalDeadZone(this) ?? true;
}
