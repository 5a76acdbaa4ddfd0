namespace ChordClash.Game;

/// <summary>
/// The path that a character has walked: a place for each frame in which it moved on the ground. Only the places are stored, and a
/// snapshot is made when one is asked for, since every fighter records in every frame.
/// </summary>
public sealed class SnapshotManager(float interval)
{
    /// <summary>More than the 1000 s that a retreat looks back, and far more than any undo needs.</summary>
    public const int Capacity = 1 << 16;

    private const int DroppedWhenFull = 1 << 12;

    private readonly List<(float FrameTime, Vector3 Place)> _history = [];
    private ICharacter? _character;
    private CharacterSnapshot? _lockedSnapshot;
    private Vector2? _lastGroundPoint;
    private float _spentTime;

    public bool IsEmpty => _history.Count == 0;

    public void Scan(ICharacter character, float deltaTime)
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        _spentTime += deltaTime;
        if (_spentTime > interval)
            return;
        _spentTime = 0;

        var place = character.GetVector3();
        var groundPoint = new Vector2(place.X, place.Z);
        if (groundPoint == _lastGroundPoint)
            return;
        if (_history.Count == Capacity)
            _history.RemoveRange(0, DroppedWhenFull);
        _history.Add((deltaTime, place));
        (_character, _lastGroundPoint) = (character, groundPoint);
    }

    /// <summary>The character as it stood that many seconds of walking ago, or at the start. The history is emptied.</summary>
    public CharacterSnapshot? Retrieve(float pastTime)
    {
        int index = _history.Count;
        for (float sum = 0; index > 0 && sum <= pastTime;)
            sum += _history[--index].FrameTime;
        var snapshot = SnapshotAt(index);
        _history.Clear();
        return snapshot;
    }

    /// <summary>Takes the newest place off the history, whatever <paramref name="pastTime"/> says.</summary>
    public CharacterSnapshot? RetrieveLatest(float pastTime = 0)
    {
        if (IsEmpty)
            return null;
        var snapshot = SnapshotAt(_history.Count - 1);
        _history.RemoveAt(_history.Count - 1);
        return snapshot;
    }

    /// <summary>Keeps a snapshot aside.</summary>
    public void Lock(CharacterSnapshot snapshot) => _lockedSnapshot = snapshot;

    public void Free() => _lockedSnapshot = null;

    public CharacterSnapshot? GetLockedSnapshot() => _lockedSnapshot;

    public bool IsLocked() => _lockedSnapshot is not null;

    public void Reset()
    {
        Free();
        _history.Clear();
        _spentTime = 0;
    }

    private CharacterSnapshot? SnapshotAt(int index) =>
        _character is not null && index < _history.Count ? new CharacterSnapshot(_character, _history[index].Place) : null;
}
