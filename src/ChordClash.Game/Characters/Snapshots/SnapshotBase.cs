/*
 * Copies a thing's values once, in the initialisers, so that later changes to the source do not
 * show here. Moves, hits and healing are empty methods, and the touch queries answer false. The
 * exception is the health manager, which is fetched from the live source at each call.
 */
namespace ChordClash.Game;

/// <summary>A frozen copy. It keeps its source's values, and ignores whatever is done to it.</summary>
public interface ISnapshot;

/// <summary>What the copies of characters and of vehicles share. Their senses are clones, equal to none of the shared values.</summary>
public abstract class SnapshotBase<T>(T source, Vector3 place) : IMobile, ISomething, ISnapshot
    where T : IMobile, ISomething
{
    /// <summary>
    /// A clone, because the record can be written to and the live one goes on changing.
    /// </summary>
    private readonly PersonalID _personalID = source.GetPersonalID().Clone();
    private readonly float _width = source.GetWidth();
    private readonly float _height = source.GetHeight();
    private readonly bool _isFlying = source.IsFlying();
    private readonly bool _isKilled = source.IsKilled();
    /// <summary>
    /// Worked out once for the place of the copy. The arguments of a later call are ignored.
    /// </summary>
    private readonly bool _inHorizontalDeadZone = source.InHorizontalDeadZone(place.X, place.Y);

    /// <summary>
    /// Starts from the given place, which need not be where the source stands.
    /// </summary>
    public float X { get; set; } = place.X;

    public float Y { get; set; } = place.Y;

    public float Z { get; set; } = place.Z;

    public Vector3 DeltaPosition { get; set; } = source.DeltaPosition;

    public SenseEnum CurrentSense { get; set; } = source.CurrentSense.Clone();

    public SenseEnum InertiaSense { get; set; } = source.InertiaSense.Clone();

    public bool Visible { get; set; } = source.Visible;

    /// <summary>
    /// Stays null unless a derived class sets it while it is being constructed.
    /// </summary>
    public IVehicle? Vehicle { get; protected init; }

    /// <summary>The live thing.</summary>
    protected T Source { get; } = source;

    /// <summary>
    /// Built from the writable properties, so setting X, Y or Z moves the copy even though MoveTo
    /// does not.
    /// </summary>
    public Vector3 GetVector3() => new(X, Y, Z);

    public float GetWidth() => _width;

    public float GetHeight() => _height;

    public PersonalID GetPersonalID() => _personalID;

    /// <summary>
    /// Whatever is done through this manager reaches the live thing.
    /// </summary>
    public HealthManager GetHealthManager() => Source.GetHealthManager();

    public bool IsFlying() => _isFlying;

    public bool IsKilled() => _isKilled;

    public bool InHorizontalDeadZone(float x, float y) => _inHorizontalDeadZone;

    public bool IsTouchingOn(ISomething something) => false;

    public bool IsEmbrancingTo(ISomething something) => false;

    public void MoveTo(float x, float y) { }

    public void MoveTo(float x, float y, float z) { }

    public void MoveToH(float stepX, float stepZ) { }

    public void StepTo(float stepX, float stepZ) { }

    public void ResetInertia() { }

    public void HitMe(Hit hit) { }

    public void EnqueueExplosionHit(Hit hit) { }

    public void Flip() { }

    public void Die() { }

    public void Heal() { }
}
