/*
 * Places the character on the field and keeps track of what restrains it. MoveTo respects the
 * screen's side margins, whereas MoveToH, PutIn and the step methods place it directly; these
 * moves end in Place, which refreshes DeltaPosition. The floor band's limits are only recorded and
 * queried here, so callers must ask InTopScreen and InBottomScreen before moving in depth.
 * Blocking is handled by events of the undo manager, which set IsBlocked or bring back a recorded
 * position.
 */
namespace ChordClash.Game;

// Moving on the play field, and what holds a character back: the screen's margins, the floor band's limits and obstacles.
public abstract partial class CharacterBase
{
    private const float DeadZoneMargin = 240;
    private const float DefaultStep = 10;
    private const float InertiaTime = 0.25f;

    /// <summary>
    /// Shared by the characters of a run. It stays null until a global dead zone exists, and until
    /// then no point counts as being in a margin.
    /// </summary>
    private static readonly PerRun<DeadZone?> CharacterDeadZone = new(() => null);

    private float? _farLimit;
    private float? _nearLimit;

    public float X => Position.X;

    public float Y => Position.Y;

    public float Z => Position.Z;

    public Vector3 DeltaPosition { get; set; }

    /// <summary>Where it was when its own step last began.</summary>
    public Vector3 LastPosition { get; private set; }

    public SenseEnum CurrentSense { get; set; } = SenseEnum.IRRELEVANT;

    public SenseEnum InertiaSense { get; set; } = SenseEnum.IRRELEVANT;

    public float ScaleMovement { get; set; } = 1;

    public virtual bool IsBlocked { get; set; }

    public bool BlockingOn => !_blockingUndoManager.CanRelease;

    public static DeadZone? GetCharacterDeadZone() => CharacterDeadZone.Value;

    /// <summary>Forgets the characters' dead zone, so that the next frame builds it again from the global one.</summary>
    public static void Reset() => CharacterDeadZone.Value = null;

    /// <summary>While the camera follows the hero, the right margin is open.</summary>
    public static bool InHorizontalDeadZone(Vector3 point) =>
        CharacterDeadZone.Value is { } zone
        && (GlobalContext.FollowPlayer ? zone.IsInFirstCornerHorizontalDeadZone(point) : zone.IsInHorizontalDeadZone(point));

    public bool InHorizontalDeadZone(float x, float y, float z) => InHorizontalDeadZone(new Vector3(x, y, z));

    public bool InHorizontalDeadZone(float x, float y) => InHorizontalDeadZone(x, y, 0);

    public bool IsInFirstCornerHorizontalDeadZone() => CharacterDeadZone.Value?.IsInFirstCornerHorizontalDeadZone(Position) ?? false;

    public bool IsInLastCornerHorizontalDeadZone() => CharacterDeadZone.Value?.IsInLastCornerHorizontalDeadZone(Position) ?? false;

    /// <summary>
    /// With no limit recorded the comparison with null is false, so depth is open. With a far limit
    /// of 30, a Z of 30 already counts as the top.
    /// </summary>
    public bool InTopScreen(float x, float y, float z) => z >= _farLimit;

    public bool InBottomScreen(float x, float y, float z) => z <= _nearLimit;

    public void ClearBoundaries() => _farLimit = _nearLimit = null;

    public Vector3 GetVector3() => Position;

    public virtual void MoveTo(float x, float y) => MoveWithinMargins(x, y, Z);

    public virtual void MoveTo(float x, float y, float z) => MoveWithinMargins(x, y, z);

    /// <summary>
    /// Both values are absolute coordinates, despite their names, and Y is kept.
    /// </summary>
    public virtual void MoveToH(float stepX, float stepZ) => PutIn(stepX, stepZ);

    /// <summary>
    /// The x step is turned by the facing, so a positive one leads forward; the z step is not
    /// turned.
    /// </summary>
    public virtual void StepTo(float stepX, float stepZ) => Place(Position + new Vector3(stepX * CurrentSense, 0, stepZ));

    public void StepFoward(float step = DefaultStep) => Place(Position + step * CurrentSense.ToDirection());

    public void StepBackward() => StepBackward(DefaultStep);

    public void StepBackward(float step) => StepFoward(-step);

    public ICharacter PutIn(float x, float z)
    {
        Place(new Vector3(x, Y, z));
        return this;
    }

    /// <summary>
    /// The sense outlasts the call by 0.25 seconds. The timer sits on the shared schedule, which
    /// PassAway resets.
    /// </summary>
    public void ResetInertia() => _schedule.Register(InertiaTime, () => InertiaSense = SenseEnum.IRRELEVANT);

    public virtual void Flip()
    {
        SceneObject.Mirror();
        CurrentSense = CurrentSense.Inverse();
    }

    /// <summary>Moves it to another floor, with another size.</summary>
    public void RedefineScale(float newScale, SceneObject? newParent, float newOriginalY, float newSetY)
    {
        var root = GetRootGameObject();
        root.SetParent(newParent);
        root.Scale = new Vector3(newScale);
        root.Position = root.Position with { Y = newSetY };
        // The limits were measured on the former floor and would block the character at the wrong
        // depths on the new one.
        ClearBoundaries();
        (ScaleMovement, OriginalY) = (newScale, newOriginalY);
        // Needs the new OriginalY and scale to be in place. ManageShadow then applies the result
        // at once.
        _shadowY = CalculateShadowY(OriginalY, GetHeight());
        ManageShadow(CurrentStatus);
    }

    /// <summary>Gives it another ground height.</summary>
    public virtual void RedefineY(float newSetY)
    {
        var root = GetRootGameObject();
        // The new value goes in as the ground height, while scale, parent and present height are
        // passed back unchanged. The character therefore does not move until something returns it
        // to OriginalY. The recorded limits are cleared as well.
        RedefineScale(root.Scale.Y, root.Parent, newSetY, root.Position.Y);
    }

    public void RequestBlocking() => _blockingUndoManager.RequestBlocking();

    public void RequestRelease() => _blockingUndoManager.Release();

    public virtual void Undo() => _blockingUndoManager.RequestReleasing();

    /// <summary>
    /// Measured from the start of the character's own step, not from the previous move. With
    /// LastPosition at X 100, moves to 110 and then 115 give 15, not 5.
    /// </summary>
    protected virtual void UpdateDeltaPosition() => DeltaPosition = Position - LastPosition;

    protected virtual void FlipDuringWalkingIfYouDare(DirectionEventArgs e)
    {
        if (e.Sense == SenseEnum.IRRELEVANT)
            return;
        if (e.Sense != CurrentSense)
            Flip();
        // Set outright, so that a character whose sense was IRRELEVANT also ends up facing the
        // commanded way, whatever Inverse returned.
        CurrentSense = e.Sense;
    }

    private static void ProvideCharacterDeadZone()
    {
        // Built lazily, because the global zone may not exist in the first frames. After Reset,
        // the next character to run its frame builds it again.
        if (CharacterDeadZone.Value is null && GlobalContext.DeadZone is { } global)
            CharacterDeadZone.Value = new DeadZone(global, DeadZoneMargin);
    }

    /// <summary>
    /// A target inside a margin loses only its x, so the character still moves in height and depth
    /// along the screen's edge.
    /// </summary>
    private void MoveWithinMargins(float x, float y, float z) => Place(new Vector3(InHorizontalDeadZone(x, y, z) ? X : x, y, z));

    private void Place(Vector3 position)
    {
        Position = position;
        UpdateDeltaPosition();
    }

    private void FollowBlockingUndo()
    {
        _blockingUndoManager.BlockingRequireEvent += (_, _) => IsBlocked = true;
        _blockingUndoManager.ReleaseBlockingEvent += (_, _) => IsBlocked = false;
        _blockingUndoManager.ReleasingBlockingEvent += (_, _) =>
        {
            // Without a snapshot the character stays where it is. The return goes through MoveTo,
            // so a recorded x inside a margin is not restored.
            if (_snapshotManager.RetrieveLatest() is { } snapshot)
                MoveTo(snapshot.X, snapshot.Y, snapshot.Z);
        };
    }
}
