namespace ChordClash.Game;

/// <summary>
/// The path that a character has walked: a frozen copy of it for each frame in which it moved on the ground, newest on top. The
/// oldest make way beyond <see cref="Capacity"/>. Since every fighter records in every frame in which he moves, the copies that a
/// history drops go to a stock of the run's, from which every history takes the copies that it refills.
/// </summary>
public sealed class SnapshotManager(float interval)
{
    /// <summary>
    /// Some seventeen seconds of walking: longer than any walk between two retreats in a whole game, and far more than an undo needs,
    /// which only retraces the steps taken into an obstacle. A full history holds some 200 KB.
    /// </summary>
    public const int Capacity = 1 << 10;

    // Half as much again as all histories held at once in a whole game, some 5,700 copies: at 316 bytes a copy, all of them and the
    // stock stay within some 3 MB.
    private const int MostInStock = 1 << 13;

    private static readonly PerRun<Stack<CharacterSnapshot>> Stock = new(() => []);

    private readonly CharacterSnapshot?[] _snapshots = new CharacterSnapshot?[Capacity];
    private readonly float[] _frameTimes = new float[Capacity];
    private int _oldest;
    private int _count;
    private CharacterSnapshot? _lockedSnapshot;
    private Vector2? _lastGroundPoint;
    private float _spentTime;

    public bool IsEmpty => _count == 0;

    public void Scan(ICharacter character, float deltaTime)
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        _spentTime += deltaTime;
        if (_spentTime > interval)
            return;
        _spentTime = 0;

        // The ground point is the copy's, taken before the copy is, so that a character standing still costs nothing.
        var place = character.GetVector3();
        var groundPoint = new Vector2(place.X, place.Z);
        if (groundPoint == _lastGroundPoint)
            return;
        if (_count == Capacity)
        {
            Drop(Take(_oldest));
            _oldest = (_oldest + 1) % Capacity;
        }
        else
        {
            _count++;
        }

        int top = Slot(_count - 1);
        var previous = _count > 1 ? _snapshots[Slot(_count - 2)] : null;
        _snapshots[top] = (Stock.Value.TryPop(out var spare) ? spare : new CharacterSnapshot()).Freeze(character, place, previous);
        _frameTimes[top] = deltaTime;
        _lastGroundPoint = groundPoint;
    }

    /// <summary>The character as it stood that many seconds of walking ago, or at the start. The history is emptied.</summary>
    public CharacterSnapshot? Retrieve(float pastTime)
    {
        CharacterSnapshot? result = null;
        for (float sum = 0; _count > 0 && sum <= pastTime;)
        {
            sum += _frameTimes[Slot(_count - 1)];

            // Passed over, so nobody has seen it.
            if (result is not null)
                Drop(result);
            result = Pop();
        }

        Clear();
        return result;
    }

    /// <summary>Takes the newest snapshot off the history, whatever <paramref name="pastTime"/> says.</summary>
    public CharacterSnapshot? RetrieveLatest(float pastTime = 0) => IsEmpty ? null : Pop();

    /// <summary>Keeps a snapshot aside.</summary>
    public void Lock(CharacterSnapshot snapshot) => _lockedSnapshot = snapshot;

    public void Free() => _lockedSnapshot = null;

    public CharacterSnapshot? GetLockedSnapshot() => _lockedSnapshot;

    public bool IsLocked() => _lockedSnapshot is not null;

    /// <summary>The last ground point stays, so that a character who has not moved since records nothing. Also for one who has gone.</summary>
    public void Reset()
    {
        Free();
        Clear();
        _spentTime = 0;
    }

    private int Slot(int index) => (_oldest + index) % Capacity;

    private CharacterSnapshot Pop() => Take(Slot(--_count));

    private CharacterSnapshot Take(int slot)
    {
        var snapshot = _snapshots[slot]!;
        _snapshots[slot] = null;
        return snapshot;
    }

    private void Clear()
    {
        while (_count > 0)
            Drop(Pop());
        _oldest = 0;
    }

    // A snapshot that has been handed out may be kept by its taker, so only those that nobody has seen are refilled.
    private static void Drop(CharacterSnapshot snapshot)
    {
        if (Stock.Value.Count < MostInStock)
            Stock.Value.Push(snapshot.Emptied());
    }
}
