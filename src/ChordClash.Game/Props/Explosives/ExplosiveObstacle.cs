/*
 * Takes blows into a health of its own and, through Die, goes on to smoke, explosion and
 * destruction. Initialize sets up the identity, health manager and shaking once the algorithm is
 * loaded; until then blows leave the health alone. HitMe lowers the health, shows a spark and
 * shakes unless told not to. Scan moves the shaking and the two schedules that time the ends of
 * smoke and explosion.
 */
namespace ChordClash.Game;

/// <summary>
/// An ordinary blow goes from READY to HITTING and back. Die leads through SMOKING, EXPLODING and
/// DONE, while a direct ThrowExplosion begins at EXPLODING.
/// </summary>
public enum ExplosiveObstacleStateEnum
{
    READY,
    HITTING,
    SMOKING,
    EXPLODING,
    DONE,
}

/// <summary>An obstacle that shakes under blows, smokes when its health is gone, and then blows up whatever stands beside it.</summary>
public partial class ExplosiveObstacle : Obstacle, IThreat
{
    private const float StartingHealth = 50;
    private const float SparkHeight = 10;

    private readonly Schedule _endingSmokeSchedule = new();
    private readonly Schedule _endingExplosionSchedule = new();
    private ShakingManager? _shakingManager;
    private SoundPlayer _soundPlayer = null!;
    /// <summary>
    /// HitMe uses this manager; the inherited GetHealthManager wraps the invincible delegate of the
    /// algorithm's components instead.
    /// </summary>
    private HealthManager _healthManager = null!;

    public int ShakingAmplitude { get; set; } = 100;

    public bool TurnOffShaking { get; set; }

    /// <summary>A report for others: the obstacle itself never asks it.</summary>
    public ExplosiveObstacleStateEnum State { get; set; }

    public float X => Position.X;

    public float Y => Position.Y;

    public float Z => Position.Z;

    public Vector3 DeltaPosition { get; set; }

    public SenseEnum InertiaSense { get; set; } = SenseEnum.IRRELEVANT;

    public override void HitMe(Hit hit)
    {
        State = ExplosiveObstacleStateEnum.HITTING;
        if (_shakingManager is null)
            return;
        if (IsDestroyed)
        {
            BeReady();
            return;
        }

        _healthManager.Decrease(hit);
        ShowHit(hit);
        if (TurnOffShaking)
            BeReady();
        else
            _shakingManager.BeginShake(BeReady);
    }

    public override void EnqueueExplosionHit(Hit hit)
    {
        // The damage that the hit came with is replaced by full health, whatever it was.
        hit.DamagePercentage = Health.Full;
        HitMe(hit);
    }

    /// <summary>
    /// Before the start there is no algorithm to ask for a PersonalID, so the null test must come
    /// first.
    /// </summary>
    public override bool IsKilled() => _shakingManager is not null && GetPersonalID() is { Health.PercentualValue: <= 0 };

    public override void EnterInArea(BoxVolume other)
    {
        if (other.SceneObject.Find<ICharacter>() is { IsInvencicle: false })
            base.EnterInArea(other);
    }

    public override void StayingTheArea(BoxVolume other)
    {
        if (!_isCollapsing)
        {
            base.StayingTheArea(other);
            return;
        }

        // Once collapsing, a relayed lasting contact is treated as a new entry. IsBlocked is
        // cleared first because BlockingObstacleAlgorithm passes over a character already blocked
        // on entry; an invincible one is thus let go.
        other.Character()?.IsBlocked = false;
        EnterInArea(other);
    }

    public void StepTo(float stepX, float stepZ) { }

    public void ResetInertia() { }

    protected virtual ShakingManager CreateShakingManager(SoundPlayer soundPlayer) =>
        new(SceneObject, soundPlayer, new Sound(SoundNames.Crash));

    protected virtual void ShowHit(Hit hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        var spark = CreateEffect(hit, Position + Vector3.UnitY * SparkHeight);
        if (hit.Source?.CurrentSense == SenseEnum.RIGHT)
            spark.Mirror();
        _soundPlayer.Play(SoundNames.Crash);
    }

    protected override void Initialize()
    {
        Algorithm.GetObstacleComponents().PersonalID = new() { Health = new Health { PercentualValue = StartingHealth }, LifeCount = 1 };
        _soundPlayer = SoundPlayer.On(SceneObject);
        _healthManager = new HealthManager(new DefaultHealthBehaviourDelegate(this));
        _shakingManager = CreateShakingManager(_soundPlayer);
        _shakingManager.Amplitude = ShakingAmplitude;
        BeReady();
    }

    protected override void Scan(float deltaTime)
    {
        _shakingManager?.Scan(deltaTime);
        _smokeObject?.Position = Position;
        _endingSmokeSchedule.Scan(deltaTime);
        // Scanned after the smoke's schedule, so an explosion that starts in this frame is also
        // timed and placed in it.
        _endingExplosionSchedule.Scan(deltaTime);
        _explosionObject?.Position = Position;
    }

    private static SceneObject CreateEffect(IPrefabable effect, Vector3 position) =>
        PrefabSingletonFactory.GetPrefabInstance(effect).Instantiate(position);

    private void BeReady() => State = ExplosiveObstacleStateEnum.READY;
}
