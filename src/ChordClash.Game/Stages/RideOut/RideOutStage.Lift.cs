namespace ChordClash.Game;

// The lift's stops, and getting everybody aboard.
public sealed partial class RideOutStage
{
    /// <summary>How far above the lift's root an enemy's is put.</summary>
    public const float LiftEnemyY = 189;

    /// <summary>How far behind the lift's root the enemies wait on the landing.</summary>
    public const float LiftEnemyZ = 67;

    /// <summary>What that height adds to the one that every fighter's template is built for.</summary>
    public const float LiftFloorRise = 10;

    private const float FirstStopAt = 5;
    private const float StopSeconds = 8;
    private const float HeroPaceInLift = 0.7f;
    private const float EnemyPaceInLift = 0.5f;
    private const float BoardingStep = 0.3f;

    private readonly LiftStartUpPointer _liftStartUpPointer = new();
    private readonly List<EnemyCharacterBase> _boarding = [];
    private LiftEffectManager _liftEffectManager = null!;
    private SceneObject _reScaleObject = null!;

    public LiftEffectManager GetLiftEffectManager() => _liftEffectManager;

    public void TurnningOffForbiddenAreaColliderDrivenByEvent_OnTriggerEnterEvent(
        object? sender, ColliderDrivenByEvent.ColliderDrivenEventArgs e)
    {
        if (e.Other.SceneObject.FindInChildren<EnemyCharacterBase>() is not { } enemy)
            return;
        StrategyOf(enemy).IgnoreForbiddenArea = false;
        _boarding.Remove(enemy);
    }

    protected override IPlayerCharacter CreatePlayerOnePrefab()
    {
        var hero = CreateHero<PlayerOneCharacter>();
        float groundY = _reScaleObject.Position.Y + LiftFloorRise + hero.Y;
        var root = hero.GetRootGameObject();
        root.SetParent(_reScaleObject);
        root.LocalPosition = Vector3.Zero;

        // He took his ground height before he was moved.
        hero.Position = hero.Position with { Y = groundY };
        hero.RedefineY(groundY);
        hero.ScaleMovement = HeroPaceInLift;
        return hero;
    }

    protected override SceneObject InstantiateEnemy(
        Func<IEnemyCharacter, Vector3> initialPositionDelegate, IEnemyCharacter enemyItem, IEnemyCharacter enemyCharacter)
    {
        if (StageStateEnum != StageStateEnum.LIFT)
            return base.InstantiateEnemy(initialPositionDelegate, enemyItem, enemyCharacter);
        var copy = enemyCharacter.GetRootGameObject().Instantiate(parent: _reScaleObject);
        copy.LocalPosition = new Vector3(_liftStartUpPointer.Next(), LiftEnemyY, LiftEnemyZ);
        return copy;
    }

    // Only now has he a strategy, and a pace that his set-up will not overwrite.
    protected override void OnRenderedEnemyEvent(IEnemyCharacter enemy)
    {
        if (StageStateEnum == StageStateEnum.LIFT && enemy is EnemyCharacterBase passenger)
        {
            passenger.ScaleMovement = EnemyPaceInLift;
            StrategyOf(passenger).IgnoreForbiddenArea = true;
            _boarding.Add(passenger);
        }

        base.OnRenderedEnemyEvent(enemy);
        if (_finalWaveSlowdowns.TryDequeue(out float slowdown) && enemy is EnemyCharacterBase latecomer)
            latecomer.ScaleSpeed(slowdown);
    }

    private static EnemyStrategyBase StrategyOf(EnemyCharacterBase enemy) =>
        enemy.GetCommandObserver<EnemyCommandObserverBase>()!.GetStrategy();

    private void StartLift()
    {
        _reScaleObject = Scene.Current.Roots.First(root => root.Name == LiftRootName);
        _liftEffectManager = SceneObject.GetInChildren<LiftEffectManager>();
        TunningOffForbiddenArea.Get<ColliderDrivenByEvent>().OnTriggerEnterEvent +=
            TurnningOffForbiddenAreaColliderDrivenByEvent_OnTriggerEnterEvent;
        _schedule.Register(FirstStopAt, () => _liftEffectManager.Stop(SpawnAndResume));
    }

    private void SpawnAndResume()
    {
        bool hasEnemies = Manager.SpawnWave().GetCurrentStagePart()!.GetCurrentWave() is { EnemyList.Count: > 0 };

        // After a very short fight the last stop's departure is still due, and would shut the gate on this wave.
        _schedule.Reset().Register(StopSeconds, hasEnemies ? _liftEffectManager.Resume : _liftEffectManager.ResumeToEnd);
    }

    private void ProceedToEnd() => _schedule.Register(StopSeconds, _liftEffectManager.ResumeToEnd);

    /// <summary>Left to himself, an enemy may dawdle on the landing until the gate has shut him out.</summary>
    private void UsherIn()
    {
        _boarding.RemoveAll(static enemy => enemy.IsDestroyed);
        foreach (var enemy in _boarding)
            enemy.StepTo(0, -BoardingStep);
    }
}
