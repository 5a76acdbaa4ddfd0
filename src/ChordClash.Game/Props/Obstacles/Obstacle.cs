/*
 * Passes contacts with its box on to an IObstacleAlgorithm, picked by ObstacleAlgorithmEnum, and
 * answers size, touch and identity from it. OnStart makes and loads the algorithm and then calls
 * Initialize, so queries that go through it need the start to have run. Moves, blows and death do
 * nothing here, and subclasses override the virtual ones, along with Initialize and Scan, to add
 * their own.
 */
namespace ChordClash.Game;

/// <summary>A box that cannot be hurt, and that hands its contacts with characters to an algorithm.</summary>
public class Obstacle : Component, ISomething
{
    public ObstacleAlgorithmEnum ObstacleAlgorithmEnum { get; set; }

    public SenseEnum CurrentSense
    {
        get => SenseEnum.IRRELEVANT;
        set { }
    }

    public bool Visible
    {
        get => SceneObject.Find<SpriteRenderer>()?.Enabled ?? true;
        set => SceneObject.Find<SpriteRenderer>()?.Enabled = value;
    }

    public IVehicle? Vehicle => null;

    /// <summary>There from the scene's start.</summary>
    protected IObstacleAlgorithm Algorithm { get; private set; } = null!;

    /// <summary>Makes and loads the algorithm anew.</summary>
    public void Refresh()
    {
        // The new algorithm brings new components, so a PersonalID set after an earlier load, as
        // ExplosiveObstacle does in Initialize, is replaced.
        Algorithm = CreateAlgorithm();
        Algorithm.Load();
    }

    public virtual void EnterInArea(BoxVolume other) => Algorithm.EnterInArea(other);

    /// <summary>For callers that relay a contact. The obstacle's own lasting contacts go straight to its algorithm.</summary>
    public virtual void StayingTheArea(BoxVolume other) => OnContactStay(other);

    public virtual void LeavingTheArea(BoxVolume other) => Algorithm.LeavingTheArea(other);

    public float GetWidth() => Algorithm.GetWidth();

    public float GetHeight() => Algorithm.GetHeight();

    public Vector3 GetVector3() => Position;

    public bool IsTouchingOn(ISomething something) => Algorithm.IsTouchingOn(something);

    public bool IsEmbrancingTo(ISomething something) => IsTouchingOn(something);

    public bool IsFlying() => false;

    public virtual bool IsKilled() => false;

    public bool InHorizontalDeadZone(float x, float y) => false;

    public PersonalID GetPersonalID() => Algorithm.GetObstacleComponents().PersonalID;

    /// <summary>
    /// Wraps the loaded delegate in a new manager on each call, so two calls give two managers
    /// around the same delegate.
    /// </summary>
    public HealthManager GetHealthManager() => new(Algorithm.GetObstacleComponents().HealthBehaviourDelegate);

    public virtual void HitMe(Hit hit) { }

    public virtual void EnqueueExplosionHit(Hit hit) { }

    public virtual void Die() { }

    public void Heal() { }

    public void Flip() { }

    public void MoveTo(float x, float y) { }

    public void MoveTo(float x, float y, float z) { }

    public void MoveToH(float stepX, float stepZ) { }

    /// <summary>
    /// Any other value ends in an exception when Refresh runs, unless a subclass overrides this, as
    /// NoObstacleExplosive does.
    /// </summary>
    protected virtual IObstacleAlgorithm CreateAlgorithm() => ObstacleAlgorithmEnum switch
    {
        ObstacleAlgorithmEnum.BLOCKING => new BlockingObstacleAlgorithm(this),
        ObstacleAlgorithmEnum.IMPULSE => new ImpulseObstacleAlgorithm(this),
        ObstacleAlgorithmEnum.IGNORE => new IgnoreObstacleAlgorithm(this),
        _ => throw new NotSupportedException(ObstacleAlgorithmEnum.ToString()),
    };

    protected virtual void Initialize() { }

    protected virtual void Scan(float deltaTime) { }

    protected override void OnStart()
    {
        // Initialize comes second because a subclass may reach into the components that Load has
        // just made.
        Refresh();
        Initialize();
    }

    protected override void OnFrame() => Scan(Time.Delta);

    protected override void OnContactEnter(BoxVolume other) => EnterInArea(other);

    protected override void OnContactStay(BoxVolume other)
    {
        // The floor is left out of lasting contacts only; entering and leaving are passed on
        // without this test.
        if (other.SceneObject.Tag != Contacts.FloorTag)
            Algorithm.StayingTheArea(other);
    }

    protected override void OnContactExit(BoxVolume other) => LeavingTheArea(other);
}
