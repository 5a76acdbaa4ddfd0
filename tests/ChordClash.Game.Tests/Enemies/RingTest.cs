namespace ChordClash.Game.Tests;

/// <summary>The real hero, facing right in the middle of one screen of floor, and whoever of the real cast is let in.</summary>
public abstract class RingTest : GameTest
{
    protected RingTest() => Open(seed: 1);

    /// <summary>The height in the world at which its picture's pivot is drawn.</summary>
    protected static float DrawnY(SceneObject thing) => thing.Position.Y + thing.Get<SpriteRenderer>().Offset.Y * thing.WorldScale.Y;

    protected void Open(int seed)
    {
        Use(new Playthrough(seed) { Lives = 99 });
        StartOneScreen();
    }

    /// <summary>Brings a kind in as a stage would, that far from the hero. The man and the dog come as a pair.</summary>
    protected OnFootEnemyCharacter Enter(string sheet, float ahead, float aside = 0, bool awake = true)
    {
        var row = EnemyTemplates.All.Single(row => row.Sheet == sheet);
        bool isPair = row == EnemyTemplates.Man || row == EnemyTemplates.Dog;
        var (x, z) = (Hero.X + ahead, Hero.Z + aside);
        var root = row.Path is null ? Place(row.At(x, z)) : Copy(isPair ? UnderdogSet.PrefabPath : row.Path, x, z);
        var enemy = root.FindAllInChildren<OnFootEnemyCharacter>()[row == EnemyTemplates.Dog ? 1 : 0];
        Game.Step(2);
        if (awake && enemy.StartInIdlePosition)
        {
            enemy.WakeMeUp();
            Game.StepUntil(() => enemy.CurrentStatus != ActionCharacterEnum.IDLE, seconds: 3);
        }

        return enemy;
    }

    /// <summary>One who stands that far in front of the hero and takes whatever comes.</summary>
    protected OnFootEnemyCharacter EnterMeek(string sheet, float ahead)
    {
        var enemy = Enter(sheet, 100);
        foreach (var pad in Game.Scene.FindAll<EnemyCharacterBase>().Select(each => each.GetCommandObserver<CommandObserverBase>()))
        {
            (pad as EnemyCommandObserverBase)?.EnableStrategy = false;
            (pad as EnemyCommandObserverBase)?.Stand();
        }

        enemy.PutIn(Hero.X + ahead, Hero.Z);
        Game.Step(5);
        return enemy;
    }

    private static SceneObject Copy(string path, float x, float z)
    {
        var prefab = new PrefabCharacter(path);
        PrefabSingletonFactory.Load(prefab, OwnerResourceEnum.SHARED);
        float y = PrefabSingletonFactory.GetInstance<IEnemyCharacter>(prefab).GetLandingYPosition();
        var root = PrefabSingletonFactory.GetPrefabInstance(prefab).Instantiate(new Vector3(x, y, z));
        root.GetInChildren<IEnemyCharacter>().Setup();
        return root;
    }

    private SceneObject Place(SceneObject root)
    {
        Game.Scene.Add(root);
        return root;
    }
}
