/*
 * Keeps one shared row per kind of enemy, and registers a template for each row that has a path. A
 * row holds a factory rather than an enemy, and its At method calls that factory each time, so
 * every fighter gets a character of its own. The underdog man and his dog are registered singly,
 * and also as a pair under one root.
 */
namespace ChordClash.Content;

/// <summary>The cast, a kind a row. Those without a path stand in a scene from its start: the scene builds them.</summary>
internal sealed class EnemyTemplates : IContentBook
{
    /// <summary>
    /// Has to stay above the rows: static fields are set in the order they are written, so a row
    /// placed before this one would copy a box of zero size.
    /// </summary>
    private static readonly Vector3 BossBox = new(16, 52, 8);

    /// <summary>
    /// A row that sets nothing more gets Footing.Waist, the plain box and the plain shadow, and its
    /// empty Blows leaves its ground attacks to strike in the ordinary way.
    /// </summary>
    public static readonly EnemyRow Punk = new("punk", () => new PunkEnemyCharacter(), PunkEnemyCharacter.PrefabPath);
    public static readonly EnemyRow BaldGuy = new("bald-guy", () => new BaldGuyEnemyCharacter(), BaldGuyEnemyCharacter.PrefabPath);
    public static readonly EnemyRow HeadSetMan =
        new("head-set-man", () => new HeadSetManEnemyCharacter(), HeadSetManEnemyCharacter.PrefabPath);
    public static readonly EnemyRow PinHead = new("pin-head", () => new PinHeadEnemyCharacter(), PinHeadEnemyCharacter.PrefabPath);
    public static readonly EnemyRow HairFighter =
        new("hair-fighter", () => new HairFighterEnemyCharacter(), HairFighterEnemyCharacter.PrefabPath);
    public static readonly EnemyRow Janitor = new("janitor", () => new JanitorEnemyCharacter(), JanitorEnemyCharacter.PrefabPath);

    // His rays start low and his hammer's point down, so he is held high enough for them to stay above the floor.
    public static readonly EnemyRow MaintenanceGuy =
        new("maintenance-guy", () => new MaintenanceGuyEnemyCharacter(), MaintenanceGuyEnemyCharacter.PrefabPath)
        {
            Footing = Footing.Above(24),
        };

    public static readonly EnemyRow Anna =
        new("anna", () => new TwinSisterAnnaEnemyCharacter(), TwinSisterAnnaEnemyCharacter.PrefabPath) { Footing = Footing.Twin };

    public static readonly EnemyRow Beth =
        new("beth", () => new TwinSisterBethEnemyCharacter(), TwinSisterBethEnemyCharacter.PrefabPath) { Footing = Footing.Twin };

    public static readonly EnemyRow Blonde =
        new("blonde", () => new BlondieEnemyCharacter(), BlondieEnemyCharacter.PrefabPath) { Footing = Footing.Feet };

    public static readonly EnemyRow Ninja =
        new("ninja", () => new NinjaEnemyCharacter(), NinjaEnemyCharacter.PrefabPath) { Footing = Footing.Feet };

    public static readonly EnemyRow Robot = new("fork-lift-robot", () => new ForkLiftRobotEnemyCharacter { StartInIdlePosition = true })
    {
        Footing = Footing.Feet,
        Box = BossBox,
        Shadow = "shadow-96",
    };

    public static readonly EnemyRow Dummy = new("sparring-dummy", () => new SparringEnemy()) { Touches = EnemyMoves.Dummy };

    /// <summary>
    /// The keys of Blows are clip names without their suffix. EnemyMoves looks there before its own
    /// list of ground attacks, so these two clips carry the named event at their strike mark in
    /// place of the ordinary attack.
    /// </summary>
    public static readonly EnemyRow Ted = new("ted", () => new TedBossEnemyCharacter(), TedBossEnemyCharacter.PrefabPath)
    {
        Box = BossBox,
        Shadow = "shadow-96",
        Blows =
        {
            ["punch"] = nameof(HeavyBossEnemyCharacter.HitSuperCombo),
            ["super-punch"] = nameof(HeavyBossEnemyCharacter.HitCritical),
        },
        Touches = EnemyMoves.Leaper,
    };

    /// <summary>
    /// The third number is the footing's slack: while the rules raise him by up to LandingLift
    /// above his ground, his picture is drawn lower by the same amount and so stays on the floor.
    /// </summary>
    public static readonly EnemyRow Rodod = new("rodod", () => new RododEnemyCharacter(), RododEnemyCharacter.PrefabPath)
    {
        Footing = Footing.Fixed(RododEnemyCharacter.GroundY, RododEnemyCharacter.ShadowY, RododEnemyCharacter.LandingLift),
        Box = BossBox,
        Shadow = "shadow-96",
        Blows = { ["super-punch"] = nameof(HeavyBossEnemyCharacter.HitCritical) },
        Touches = EnemyMoves.Rodod,
    };

    public static readonly EnemyRow BigBoss = new("big-boss", () => new BigBossEnemyCharacter { StartInIdlePosition = true })
    {
        Footing = Footing.Feet,
        Box = BossBox,
        Shadow = "shadow-96",
        Touches = EnemyMoves.BigBoss,
    };

    public static readonly EnemyRow Man = new("underdog-man", () => new UnderdogManEnemyCharacter(), UnderdogManEnemyCharacter.PrefabPath)
    {
        Footing = Footing.Fixed(UnderdogManEnemyCharacter.GroundY, UnderdogManEnemyCharacter.ShadowY),
        Box = BossBox,
        Touches = EnemyMoves.Leaper,
    };

    // His box is as tall as a man's: the hero's blows look for it at the height of his own waist.
    public static readonly EnemyRow Dog = new("dobermann", () => new DobbermanEnemyCharacter(), DobbermanEnemyCharacter.PrefabPath)
    {
        Footing = Footing.Fixed(DobbermanEnemyCharacter.GroundY, DobbermanEnemyCharacter.ShadowY, DobbermanEnemyCharacter.SadLift),
        Box = new(20, 32, 8),
        Shadow = "shadow-96",
        Touches = EnemyMoves.Dog,
    };

    /// <summary>
    /// Registration walks this list, so a new row has to be named here too, or its path gets no
    /// template.
    /// </summary>
    public static IReadOnlyList<EnemyRow> All =>
    [
        Punk, BaldGuy, HeadSetMan, PinHead, HairFighter, Janitor, MaintenanceGuy, Anna, Beth, Blonde, Ninja, Robot, Dummy,
        Ted, Rodod, BigBoss, Man, Dog,
    ];

    public void AddTo(ContentCatalogue catalogue)
    {
        foreach (var row in All.Where(row => row.Path is not null))
            catalogue.AddTemplate(row.Path!, row.Template);
        catalogue.AddTemplate(UnderdogSet.PrefabPath, Pair);
    }

    /// <summary>The set sets both of them up when it is created, and that switches them on.</summary>
    private static SceneObject Pair()
    {
        var (man, dog) = (Man.Template(), Dog.Template());
        // The set is handed the fighters, which are children of the templates' roots, and not the
        // roots themselves.
        var set = new UnderdogSet { UnderdogManFighter = EnemyRow.FighterOf(man), DobbermanFighter = EnemyRow.FighterOf(dog) };
        var root = new SceneObject("underdog-set") { Position = new Vector3(0, set.GetLandingYPosition(), 0) }.With(set);
        root.WithChildren(man, dog);
        // Template gave each root its own landing height. The set's root already stands at the
        // set's height, so both are zeroed to share that one and not add their own to it.
        man.LocalPosition = dog.LocalPosition = Vector3.Zero;
        return root;
    }
}
