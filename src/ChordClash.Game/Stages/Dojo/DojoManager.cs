namespace ChordClash.Game;

/// <summary>Drives the sparring scene, where the hero and his enemies stand from the start and there are no waves.</summary>
public sealed class DojoManager : Component
{
    private const float DarkTime = 10;

    private readonly Schedule _schedule = new();

    /// <summary>The enemies who circle the hero. They must have been created before this.</summary>
    public IReadOnlyList<SceneObject> EnemyObjectList { get; init; } = [];

    /// <summary>A trigger that puts the lights out for a while.</summary>
    public SceneObject? EventObject { get; init; }

    protected override void OnCreate()
    {
        GlobalContext.RegisterCheatCode(new StartWithFulledRageCheatCode());
        new PrefabLoaderManager().Load(new SharePrefabAssociation().Relate(), OwnerResourceEnum.SHARED);
        foreach (var enemy in Scene.Current.Roots.Select(root => root.FindInChildren<EnemyCharacterBase>()))
            enemy?.SetName(enemy.ProposeNames()[0]);
        GlobalContext.DeadZone = null;

        foreach (var enemyObject in EnemyObjectList)
            MakeCircle(enemyObject.GetInChildren<EnemyCharacterBase>());
        EventObject?.Find<ColliderDrivenByEvent>()?.OnTriggerEnterEvent += (_, _) =>
        {
            FadingFacadeUtil.DarkScreen();
            _schedule.Register(DarkTime, FadingFacadeUtil.ClearScreen);
        };
    }

    protected override void OnFrame() => _schedule.Scan(Time.Delta);

    private static void MakeCircle(EnemyCharacterBase enemy) =>
        enemy.GetCommandObserver<EnemyCommandObserverBase>()?.GetStrategy().CreatedWalkingManagerEvent += (_, e) =>
        {
            e.WalkingAlgorithmManager.ChangeAlgorithm(new SurroundOpponentWalkingAlgorithm());
            enemy.ScaleMovement = 1;
        };
}
