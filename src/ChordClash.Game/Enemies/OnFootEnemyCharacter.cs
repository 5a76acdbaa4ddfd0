/*
 * Holds what walking enemies share, driven by an EnemyKind and a few overrides. Initialize fills
 * in the personal record, lets the base set up, then sets the speed. The kind's clip table
 * supplies both the registered actions and the clips that end by standing him up. Damage, sparks,
 * shadow and opponent rays are also adjusted from the kind or from Reach.
 */
namespace ChordClash.Game;

/// <summary>The family of every enemy who walks: one life, and a kind that says the rest.</summary>
public abstract class OnFootEnemyCharacter(EnemyKind kind) : EnemyCharacterBase
{
    private const float LeapWidth = 40;
    private const float LeapDepth = 5;

    private HealthManager? _healthManager;

    public EnemyKind Kind => kind;

    /// <summary>In units a frame. Asked once, when its place in the wave is known.</summary>
    protected abstract float WalkingSpeed { get; }

    protected virtual Reach Reach => default;

    public override string[] ProposeNames() => kind.Names;

    public override GenderEnum GetGender() => kind.Gender;

    /// <summary>
    /// Built on first use and then kept, so later calls share one manager.
    /// </summary>
    public override HealthManager GetHealthManager() => _healthManager ??= new HealthManager(new EnemyHealthBehaviourDelegate(this));

    public override bool IsLikelyFlyingKickSucceds()
    {
        // Measures against player one, and throws when there is none.
        var hero = PlayerOneCharacter.PlayerOne ?? throw new ArgumentNullException("playerOne");
        // The hero must lie within 40 across and 5 in depth: 35 and 4 will do, 35 and 6 will not.
        return IsLookingAt(hero) && MathF.Abs(hero.X - X) <= LeapWidth && MathF.Abs(hero.Z - Z) <= LeapDepth;
    }

    protected bool IsLookingAt(ICharacter other) => IsFollowing(other) || IsFacing(other);

    /// <summary>
    /// Places 1 and 3 take the odd value, 0 and 2 the even one.
    /// </summary>
    protected float ByParity(float odd, float even) => IndexInWave % 2 == 1 ? odd : even;

    /// <summary>
    /// Next leaves out its upper bound, hence the 1 added to let the greatest value come up.
    /// </summary>
    protected static float RandomTenths(int least, int most) => Platform.Current.NewRandom().Next(least, most + 1) * 0.1f;

    protected override void Initialize(CommandObserverBase commandObserver)
    {
        // A name given earlier is kept; otherwise the kind must have at least one.
        PersonalID.Name ??= kind.Names[0];
        (PersonalID.Health, PersonalID.LifeCount) = (Health.Whole(), 1);
        base.Initialize(commandObserver);
        SetSpeed(WalkingSpeed);
    }

    protected override void InitializeActionCharacterSet(ActionCharacterSet actionCharacterSet)
    {
        ArgumentNullException.ThrowIfNull(actionCharacterSet);
        foreach (var (clip, action) in kind.Clips.Entries)
            actionCharacterSet.Register(clip, action);
    }

    protected override void InitializeAnimationEvents(Animator animator)
    {
        // Other tables have their own clip names, so their ending events are registered from the
        // table below.
        if (kind.Clips == ClipTable.Standard)
        {
            base.InitializeAnimationEvents(animator);
            return;
        }

        foreach (var (clip, action) in kind.Clips.Entries)
        {
            // When a clip of a simple hurt ends, this event puts him back on his feet.
            if (action.IsSimpleBitten())
                AnimationClipUtil.RegisterEndingClipEvent(animator, clip, nameof(PutYourSelfStanded));
        }

        AnimationClipUtil.RegisterEndingClipEvent(animator, "recover-animation", nameof(PutYourSelfStanded));
    }

    // One who is killed in a leap, or just after it, has not been knocked down yet, and his kick would fly on and hurt.
    protected override bool OnDying()
    {
        // These two statuses already mean a fall, so he is not thrown twice.
        if (LiveCurrentStatus != ActionCharacterEnum.BITTEN_FALLDOWN && LiveCurrentStatus != EnemyActionCharacterEnum.BEEN_THROWN)
            ThrowToTheFloor(CurrentSense.Inverse());
        return base.OnDying();
    }

    protected override float ReduceDamage(Hit hit) => hit.DamagePercentage * kind.DamageFactor;

    protected override Vector3 GetHitPosition() => GetVector3() + new Vector3(0, kind.SparkHeight, 0);

    /// <summary>
    /// The sum is worked out before the ??, so a kind without a shadow height gives null and falls
    /// back to the base. With y 10 and height 4 the result is 14.
    /// </summary>
    protected override float CalculateShadowY(float y, float height) => y + kind.ShadowHeight ?? base.CalculateShadowY(y, height);

    protected override float GetGarbageCollectorFactorTolerance() => kind.LyingTolerance;

    /// <summary>
    /// Sealed, so a kind changes its rays through Reach alone.
    /// </summary>
    protected sealed override void TuneOutScanOpponentRayCast(VSenseEnum vSenseEnum, ref Vector3 startPoint, ref Vector3 raycastDirection)
    {
        var (lift, extra, tilt) = Reach;
        startPoint.Y += lift;
        // Turned first, so that the extra length below is added purely along X.
        if (tilt != 0)
            raycastDirection = TurnAboutDepth(raycastDirection, tilt * CurrentSense);
        // The sense makes it work both ways: with an extra of 8, 20 becomes 28 and -20 becomes
        // -28.
        raycastDirection.X += extra * CurrentSense;
    }
}
