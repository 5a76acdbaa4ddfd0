/*
 * Runs a prop that breaks from blows, from a landing or through Die. InvokeThrow waits half a
 * second in the schedule, then TakeOff pushes the flight into the impulse queue, and OnFrame
 * drives both along with the shaking. While _isThrowing is set, contacts fell enemies or end the
 * flight on the floor. Breaking goes through BreakAnimation, whose StuffState guard keeps the
 * picture and the sound from being repeated.
 */
namespace ChordClash.Game;

/// <summary>The crate. Blows break it; thrown, it fells every enemy on its way and breaks where it lands.</summary>
public sealed class BreakableStuffManager2 : BreakableThreat, IThrowable
{
    private const float LiftSeconds = 0.5f;

    private readonly Schedule _schedule = new();
    private ShakingManager _shakingManager = null!;
    private ImpulseQueueManager _impulseQueueManager = null!;
    private SoundPlayer _soundPlayer = null!;
    private Vector3 _startPosition;
    private bool _isThrowing;

    /// <summary>Its health to begin with.</summary>
    public float PercentageHealth { get; init; } = 1;

    public bool CanBeThrowed => StuffState == GenericStuffStateEnum.GOOD;

    public override Vector3 DeltaPosition
    {
        get => Position;
        set { }
    }

    public override SenseEnum CurrentSense
    {
        get => SenseEnum.IRRELEVANT;
        set { }
    }

    public override SenseEnum InertiaSense
    {
        get => SenseEnum.IRRELEVANT;
        set { }
    }

    public override bool Visible
    {
        get => true;
        set => throw new NotSupportedException();
    }

    /// <summary>Each request starts the lift afresh: the latest one decides when the crate leaves, and which way.</summary>
    public void InvokeThrow(SenseEnum sense) => _schedule.Reset().Register(LiftSeconds, () => TakeOff(sense));

    public override void HitMe(Hit hit)
    {
        if (StuffState == GenericStuffStateEnum.BROKEN)
            return;
        GetHealthManager().Decrease(hit);
        _shakingManager.Shake();
    }

    public override void EnqueueExplosionHit(Hit hit) => HitMe(hit);

    /// <summary>
    /// The flight is quit first. The explicit BreakAnimation then covers a crate that was not
    /// flying, and shows nothing more if the end of the flight has already broken it, since
    /// StuffState is BROKEN by then. Last, the crate goes back to where it stood at creation.
    /// </summary>
    public override void Die()
    {
        _impulseQueueManager.Quit();
        BreakAnimation();
        Position = _startPosition;
    }

    /// <summary>
    /// Asks the health alone, so a crate broken by landing is BROKEN without counting as killed.
    /// </summary>
    public override bool IsKilled() => GetPersonalID() is { Health.IsUsedUp: true };

    public override bool IsEmbrancingTo(ISomething something) =>
        something is CharacterBase holder && holder.IsEmbrancingTo((IThrowable)this);

    public override bool IsTouchingOn(ISomething something)
    {
        ArgumentNullException.ThrowIfNull(something);
        return false;
    }

    /// <summary>
    /// Sets an absolute place, unlike the totem's relative moves.
    /// </summary>
    public override void MoveTo(float x, float y, float z) => Position = new Vector3(x, y, z);

    public override void MoveTo(float x, float y) => throw new NotImplementedException();

    public override void MoveToH(float stepX, float stepZ) => throw new NotImplementedException();

    public override void StepTo(float stepX, float stepZ) => throw new NotImplementedException();

    public override void Flip() { }

    protected override void OnCreate()
    {
        StandWhole(PercentageHealth, () => new HealthManager(new DefaultHealthBehaviourDelegate(this)));
        _soundPlayer = new SoundPlayer(SceneObject.Get<AudioSource>());
        _shakingManager = new ShakingManager(SceneObject, _soundPlayer, new Sound(SoundNames.Crash));
        _impulseQueueManager = new ImpulseQueueManager(this);
        _startPosition = Position;
    }

    protected override void OnFrame()
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        _impulseQueueManager.Scan(Time.Delta);
        if (!IsKilled())
            _shakingManager.Scan(Time.Delta);
        _schedule.Scan(Time.Delta);
    }

    protected override void OnContactEnter(BoxVolume other)
    {
        if (!_isThrowing)
            return;
        if (CharacterBase.IsFloor(other))
        {
            // Only the impulse is ended here: the breaking comes from the QuitImpulseDelegate that
            // TakeOff gave the flight.
            _impulseQueueManager.Quit();
        }
        else if (other.SceneObject.FindInChildren<EnemyCharacterBase>() is { } enemy)
        {
            // A struck enemy gets a critical falling blow of weight 100 through its own queue, and
            // the flight is not quit, so one throw can fell several.
            int state = ActionCharacterEnum.BITTEN_FALLDOWN.GetState();
            var blow = new HitActionCharacter(state, requiresFocus: true, isCombo: false, weight: 100, HitClassifyEnum.CRITICAL);
            enemy.HitQueue.Provocate(this, enemy, blow);
        }
    }

    /// <summary>
    /// Runs when the schedule's half second is up. From here on contacts count, because
    /// OnContactEnter ignores them until _isThrowing is set.
    /// </summary>
    private void TakeOff(SenseEnum sense)
    {
        _isThrowing = true;
        _shakingManager.TakeBackJitter();
        var flight = new HeavyThrowingImpulseRequest { QuitImpulseDelegate = BreakAnimation };
        _impulseQueueManager.Push(flight, ActionCharacterEnum.STAND, sense);
    }

    private void BreakAnimation()
    {
        // A broken crate no longer notices the floor, so a throw that is still to begin would never land.
        _schedule.Reset();
        _isThrowing = false;
        if (StuffState == GenericStuffStateEnum.BROKEN)
            return;
        ShowBroken();
        _soundPlayer.Play("2021/box-crack");
    }
}
