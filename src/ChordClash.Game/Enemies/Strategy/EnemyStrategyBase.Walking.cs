namespace ChordClash.Game;

// Choosing the next step towards the hero.
public abstract partial class EnemyStrategyBase
{
    private const float LongestStep = 3;

    private const string NoManagerYet =
        "_walkingAlgorithmManager has not been created yet. Try handle it through enemyCommandObserver.CreatedStrategyEvent.";

    private WalkingAlgorithmManager? _walkingAlgorithmManager;
    private CharacterPositionIAPOVAdapter? _target;

    /// <summary>Raised at the first walk: the moment for a stage to forbid or force a walking rule.</summary>
    public event EventHandler<WalkingManagerEventArgs>? CreatedWalkingManagerEvent;

    /// <summary>Lets the enemy walk beyond the floor band's limits.</summary>
    public bool IgnoreForbiddenArea { get; set; }

    public WalkingAlgorithmManager? GetWalkingAlgorithmManager() => _walkingAlgorithmManager;

    /// <summary>The ground point that the enemy should be on next.</summary>
    public virtual GeoPoint WalkFunction(IEnemyCharacter character, ICharacter opponent, float deltaTime, ActionCharacterEnum action)
    {
        var algorithm = (_walkingAlgorithmManager ?? CreateWalkingManager(character)).GetAlgorithm(character, deltaTime)!;
        // A rule that needs the floor gets no say until the floor is known; the enemy's own place
        // as the answer makes MoveTo stand him still.
        return algorithm is IReliesOnFloorDetection && GlobalContext.FloorInfo is null
            ? new GeoPoint(character.X, character.Z)
            : algorithm.Walk(character, opponent, deltaTime);
    }

    public void PathBlockedEvent(IEnemyCharacter character) =>
        _walkingAlgorithmManager?.GetCurrentWalkingAlgorithm()?.PathBlockedEvent(character);

    /// <summary>
    /// Changes the current rule only. A rule chosen later takes its scale from the manager.
    /// </summary>
    public void ChangeScaleMovement(float scale)
    {
        if (_walkingAlgorithmManager is null)
            Log.Warning(NoManagerYet);
        else if (_walkingAlgorithmManager.GetCurrentWalkingAlgorithm() is { } algorithm)
            algorithm.Scale = scale;
    }

    protected virtual WalkingAlgorithmManager CreateWalkingManager(IEnemyCharacter character)
    {
        // The field is set before the event is raised, because the event's arguments read it.
        // WalkFunction asks for a rule only afterwards, so what a handler forbids already counts
        // for the first choice.
        _walkingAlgorithmManager = new WalkingAlgorithmManager();
        OnCreatedWalkingManager();
        return _walkingAlgorithmManager;
    }

    protected virtual void OnCreatedWalkingManager() =>
        CreatedWalkingManagerEvent?.Invoke(this, new WalkingManagerEventArgs(_walkingAlgorithmManager!));

    protected virtual bool IsInForbiddenArea(IEnemyCharacter character, GeoPoint point) =>
        !IgnoreForbiddenArea && character is CharacterBase body
        && (body.InBottomScreen(point.X, 0, point.Z) || body.InTopScreen(point.X, 0, point.Z));

    private void Approach(EnemyCommandObserverBase pad, ICharacter opponent, ActionCharacterEnum gait, float deltaTime)
    {
        if (_target is null || !_target.StandsFor(opponent))
            _target = new CharacterPositionIAPOVAdapter(opponent, pad.Enemy);

        var point = WalkFunction(pad.Enemy, _target, deltaTime, gait);
        if (IsInForbiddenArea(pad.Enemy, point))
            WalkStraight();
        MoveTo(pad, point, deltaTime);
    }

    private void MoveTo(EnemyCommandObserverBase pad, GeoPoint point, float deltaTime)
    {
        var own = pad.Enemy;
        // A point more than 3 away is not walked to: the rule is swapped and the pad gets no press
        // this frame. From (0, 0), a point at (30, 0) only brings in the straight rule, whose
        // shorter steps can pass on the next frame.
        if (float.Hypot(point.X - own.X, point.Z - own.Z) > LongestStep)
        {
            WalkStraight();
        }
        else if (point.X == own.X && point.Z == own.Z)
        {
            pad.Stand();
        }
        else
        {
            pad.Walk(point);
            // Steps of the retreat itself are not recorded, or the way back would mix with the way
            // he came.
            if (!_evade)
                _walkingSnapshotManager.Scan(own, deltaTime);
        }
    }

    private void WalkStraight() => _walkingAlgorithmManager?.ChangeAlgorithm(new PythagoreanWalkingAlgorithm());
}

/// <summary>
/// Gives handlers the manager before its first choice of a rule, while forbidding a type or setting
/// the scale can still shape that choice.
/// </summary>
public sealed class WalkingManagerEventArgs(WalkingAlgorithmManager walkingAlgorithmManager) : EventArgs
{
    public WalkingAlgorithmManager WalkingAlgorithmManager => walkingAlgorithmManager;
}
