namespace ChordClash.Game;

// The rays that find, each frame, whoever and whatever is within reach of a blow.
public abstract partial class CharacterBase
{
    /// <summary>The physics layer of everything that can be struck.</summary>
    public const int FightingLayer = 8;

    private const float RayLift = 5;
    private const float GroundReach = 14;
    private const float AirReach = 20;
    private const float AirTiltDegrees = 30;

    private readonly List<BoxVolume> _opponentAdjacentList = [];
    private readonly List<BoxVolume> _nearby = [];

    /// <summary>The first entry of <see cref="GetOpponentCharacterList"/>, if any, without the list.</summary>
    public CharacterBase? FirstOpponent =>
        _opponentAdjacentList.Find(static volume => !volume.IsDestroyed) is { } first ? GetOpponentCharacter(first) : null;

    /// <summary>The boxes of the opponents and props within reach.</summary>
    protected IReadOnlyList<BoxVolume> OpponentAdjacentList => _opponentAdjacentList;

    public static CharacterBase? GetOpponentCharacter(BoxVolume collider) => collider.SceneObject.Find<CharacterBase>();

    public static bool IsCharacter(BoxVolume? collider) => collider is { IsDestroyed: false } && GetOpponentCharacter(collider) is not null;

    public static bool IsBehaviour<T>(BoxVolume? collider)
        where T : class => collider is { IsDestroyed: false } && collider.SceneObject.FindInChildren<T>() is not null;

    /// <summary>A new list with an entry for each box within reach. That of a prop is empty.</summary>
    public List<CharacterBase?> GetOpponentCharacterList() =>
        [.. _opponentAdjacentList.Where(volume => !volume.IsDestroyed).Select(GetOpponentCharacter)];

    public virtual bool IsTouchingOn(ISomething? something)
    {
        foreach (var volume in _opponentAdjacentList)
        {
            if (!volume.IsDestroyed && GetOpponentCharacter(volume) is { } opponent && opponent == something)
                return true;
        }

        return false;
    }

    public bool IsFacing(ICharacter? otherCharacter) =>
        otherCharacter is not null && IsOpposedTo(otherCharacter) && IsBehind(otherCharacter);

    public bool IsFollowing(ICharacter? otherCharacter) =>
        otherCharacter is not null && !IsOpposedTo(otherCharacter) && IsBehind(otherCharacter);

    /// <summary>It is striking somebody who is hurt.</summary>
    public bool IsBusy() =>
        LiveCurrentStatus.IsHit()
        && _opponentAdjacentList.Exists(static volume => GetOpponentCharacter(volume)?.LiveCurrentStatus.IsInjure() ?? false);

    public bool CanChangeOpponent() => FirstOpponent?.CurrentStatus.IsInjure() ?? true;

    /// <summary>Turns a ray about the depth axis, anticlockwise as the camera sees it.</summary>
    protected static Vector3 TurnAboutDepth(Vector3 ray, float degrees) =>
        Vector3.Transform(ray, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees)));

    /// <summary>Casts a ray for each unit of depth in a band two thirds as deep as the character is wide.</summary>
    protected virtual void ScanOpponent()
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        _opponentAdjacentList.Clear();

        var start = Position + new Vector3(0, Flying ? -RayLift : RayLift, 0);
        var ray = CurrentSense.ToDirection() * (Flying ? AirReach : GroundReach);
        if (Flying)
            ray = TurnAboutDepth(ray, CurrentSense == SenseEnum.RIGHT ? -AirTiltDegrees : AirTiltDegrees);
        TuneOutScanOpponentRayCast(Flying ? VSenseEnum.DOWN : VSenseEnum.UP, ref start, ref ray);

        float halfBand = _width / 3, length = MathF.Abs(ray.X);
        var reach = new Vector3(length, length, halfBand + 1);
        Rays.Gather(new Box(start - reach, start + reach), Contacts.FightMask, _nearby);
        _nearby.Remove(Collider);
        for (int i = 0; _nearby.Count > 0 && i < 2 * halfBand; i++)
        {
            var from = start with { Z = start.Z - halfBand + 1 + i };
            if (SeenFromInside(from, ray) is { } around)
                AddOpponent(around);
            else if (Rays.Cast(from, ray, length, among: _nearby) is { } hit)
                AddOpponent(hit.Volume);
        }
    }

    /// <summary>Whether a ray that starts inside that box, which it does not enter, still finds it first.</summary>
    protected virtual bool SeesFromInside(BoxVolume volume, Vector3 ray) => false;

    private BoxVolume? SeenFromInside(Vector3 from, Vector3 ray)
    {
        foreach (var volume in _nearby)
        {
            if (volume.Bounds.ClosestPoint(from) == from && SeesFromInside(volume, ray))
                return volume;
        }

        return null;
    }

    /// <summary>Fits the rays to the kind's figure. Their length is the horizontal part of the direction.</summary>
    /// <param name="vSenseEnum">Down in the air, up on the ground.</param>
    protected virtual void TuneOutScanOpponentRayCast(VSenseEnum vSenseEnum, ref Vector3 startPoint, ref Vector3 raycastDirection)
    {
    }

    /// <summary>Out of a move, a character keeps to one opponent at a time, unless that one is hurt.</summary>
    protected void AddOpponent(BoxVolume collider)
    {
        if (_opponentAdjacentList.Contains(collider))
            return;
        bool isTaken = GetOpponentCharacter(collider) is { } other
            ? IsHostileTo(other) && (CurrentStatus.RequiresFocus() || CanChangeOpponent())
            : IsBehaviour<ExplosiveObstacle>(collider) || IsBehaviour<BreakableStuffManager>(collider);
        if (isTaken)
            _opponentAdjacentList.Add(collider);
    }

    private bool IsHostileTo(CharacterBase other) =>
        (this, other) is (IPlayerCharacter, IEnemyCharacter) or (IEnemyCharacter, IPlayerCharacter);

    private bool IsOpposedTo(ICharacter other) => CurrentSense.Inverse() == other.CurrentSense;

    private bool IsBehind(ICharacter other) => (other.X - X) * CurrentSense > 0;
}
