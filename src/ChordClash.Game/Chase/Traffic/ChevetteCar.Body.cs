/*
 * Answers for the car's place, size and identity. X, Y and Z are read from Position, and the
 * moving methods here go through Place, which also updates DeltaPosition. Size and health manager
 * are filled in by Setup, so before it width and height read zero. Flip and Die do nothing, and
 * healing throws.
 */
namespace ChordClash.Game;

// The car as a thing on the play field.
public sealed partial class ChevetteCar
{
    private readonly PersonalID _personalID = new() { Name = "car", Health = Health.Whole(), LifeCount = 1 };
    private HealthManager _healthManager = null!;
    private Vector2 _currentSpriteSize;

    public float X => Position.X;

    public float Y => Position.Y;

    public float Z => Position.Z;

    public bool Visible { get => Renderer.Enabled; set => Renderer.Enabled = value; }

    public IVehicle Vehicle => this;

    public Vector3 DeltaPosition { get; set; }

    public SenseEnum CurrentSense { get; set; } = SenseEnum.RIGHT;

    public SenseEnum InertiaSense { get; set; } = SenseEnum.IRRELEVANT;

    private SpriteRenderer Renderer => field ??= SceneObject.Find<SpriteRenderer>() ?? throw new ArgumentNullException("this._renderer");

    public float GetWidth() => _currentSpriteSize.X;

    public float GetHeight() => _currentSpriteSize.Y;

    public Vector3 GetVector3() => Position;

    public PersonalID GetPersonalID() => _personalID;

    public HealthManager GetHealthManager() => _healthManager;

    /// <summary>
    /// Holds only for the character last recorded by a contact, and turns false as soon as a
    /// contact ends.
    /// </summary>
    public bool IsTouchingOn(ISomething? something) => something is not null && _opponentAdjacent?.Character() == something;

    public bool IsEmbrancingTo(ISomething? something)
    {
        if (something is null)
            return false;
        var gap = something.GetVector3() - Position;
        // Each side is tested against one half-size: with a car 60 wide and a thing 20 wide, 25 to
        // the right passes (25 < 30) and 25 to the left fails (25 < 10). Depth plays no part.
        return gap.X < GetWidth() / 2 && -gap.X < something.GetWidth() / 2 && gap.Y < GetHeight() / 2 && -gap.Y < something.GetHeight() / 2;
    }

    public bool IsFlying() => false;

    public bool InHorizontalDeadZone(float x, float y) => CharacterBase.InHorizontalDeadZone(new Vector3(x, y, 0));

    public void MoveTo(float x, float y) => Place(new Vector3(x, y, Z));

    public void MoveTo(float x, float y, float z) => Place(new Vector3(x, y, z));

    public void MoveToH(float x, float z) => Place(new Vector3(x, Y, z));

    /// <summary>
    /// Only the X step is multiplied by the facing; a Z step is the same either way.
    /// </summary>
    public void StepTo(float stepX, float stepZ) => Place(Position + new Vector3(stepX * CurrentSense, 0, stepZ));

    public void Flip()
    {
    }

    public void Die()
    {
    }

    void ISomething.Heal() => throw new NotImplementedException();

    void IMobile.ResetInertia() => throw new NotImplementedException();

    private Vector2 GetSpriteSize() => Renderer.Size;

    private void Place(Vector3 position)
    {
        Position = position;
        UpdateDeltaPosition();
    }

    private void UpdateDeltaPosition() => DeltaPosition = Position - DeltaPosition;
}
