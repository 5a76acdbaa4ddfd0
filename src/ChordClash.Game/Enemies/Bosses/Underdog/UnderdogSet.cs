/*
 * Joins the man and the dog into one enemy: most of what the base asks goes to the man as Inner,
 * while the hit status, Enabled, the impulse queue and the command observer come from the dog.
 * Setup wires the man's events to a schedule and then sets up both fighters. OnFrame advances that
 * schedule, so the dog reacts one second after a taunt or the man's death.
 */
namespace ChordClash.Game;

/// <summary>The man and his dog as one enemy of a wave. The stage sees the man; the dog is told of his taunts and his death.</summary>
public sealed class UnderdogSet : EnemyStandIn, IBoss
{
    public const string PrefabPath = "prefabs/enemies/bosses/underdog-set";

    private const float LandingY = 168;
    private const float DogsDelay = 1;

    private readonly Schedule _schedule = new();
    private bool _isProvided;

    public required SceneObject UnderdogManFighter { get; init; }

    public required SceneObject DobbermanFighter { get; init; }

    public UnderdogManEnemyCharacter Man => field ??= UnderdogManFighter.Get<UnderdogManEnemyCharacter>();

    public DobbermanEnemyCharacter Dog => field ??= DobbermanFighter.Get<DobbermanEnemyCharacter>();

    public override IHitActionCharacter? HitLiveCurrentStatus { get => Dog.HitLiveCurrentStatus; set => Dog.HitLiveCurrentStatus = value; }

    public override bool Enabled { get => Dog.Enabled; set => Dog.Enabled = value; }

    protected override IEnemyCharacter Inner => Man;

    /// <summary>
    /// Null when the dog has no enemy pad or is steered by another strategy; callers then skip the
    /// order.
    /// </summary>
    private DobbermanEnemyStrategy? DogsMind => Dog.GetCommandObserver<EnemyCommandObserverBase>()?.GetStrategy() as DobbermanEnemyStrategy;

    public override float GetLandingYPosition() => LandingY;

    public override SceneObject GetRootGameObject() => SceneObject;

    public override ImpulseQueueManager GetImpulseQueueManager() => Dog.GetImpulseQueueManager();

    public override T? GetCommandObserver<T>()
        where T : class => Dog.GetCommandObserver<T>();

    public SoundSequence CreatingSoundSequence() => Man.CreatingSoundSequence();

    public override void Setup()
    {
        // OnCreate calls this too, and a second pass would subscribe the handlers twice. The flag
        // is set before the fighters' own setup, so a call coming back from there also returns.
        if (_isProvided)
            return;
        _isProvided = true;

        Log.Warning("Providing man...");
        // Subscribed before Man.Setup, so that no event raised during it is missed.
        Man.DogTauntEvent += (_, _) => SendDog();
        Man.DyingEvent += (_, _) => _schedule.Register(DogsDelay, () => DogsMind?.DemandSad());
        Man.Setup();
        Log.Warning("Man has been povided successfully");

        Log.Warning("Providing dog...");
        Dog.Setup();
        Log.Warning("Dog has been provided successfully");
    }

    protected override void OnCreate() => Setup();

    protected override void OnFrame() => _schedule.Scan(Time.Delta);

    private void SendDog()
    {
        // The taunt is raised repeatedly, and only the first one counts while an order is pending:
        // with a leap due at 1 s, the taunts before that are dropped. A pending sadness blocks the
        // leap in the same way.
        if (_schedule.HasEvent() || Dog.CurrentStatus.IsInjure() || DogsMind is not { } mind)
            return;
        _schedule.Reset();
        _schedule.Register(DogsDelay, mind.DemandJumpAttack);
    }
}
