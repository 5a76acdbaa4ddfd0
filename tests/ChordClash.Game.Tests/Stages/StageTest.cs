namespace ChordClash.Game.Tests;

/// <summary>A bare stage with the real hero, the street's templates and whatever chain and props a test gives it.</summary>
public abstract class StageTest : GameTest
{
    protected static StageManager Manager => GlobalContext.GetStageManager()!;

    protected CameraManager Camera => Game.Scene.Find<CameraManager>()!;

    protected StageBase Stage => Game.Scene.Find<StageBase>()!;

    protected List<EnemyCharacterBase> Enemies => Game.Scene.FindAll<EnemyCharacterBase>().FindAll(enemy => !enemy.IsDead());

    /// <summary>A point of the floor, by default in the lane where the hero starts.</summary>
    protected static Vector3 Floor(float x, float z = StageSpace.MiddleZ) => new(x, StageSpace.FloorY, z);

    /// <summary>A wave that is never placed and never ends, so that the camera stays locked.</summary>
    protected static Wave EndlessWave() => new Wave().Register(new Resident());

    protected void StartStage(Func<StageBase, StagePart> chain, params SceneObject[] props)
    {
        var ground = new Ground(Left: -200, Columns: 6000);
        new SuburbianSceneTransition().BeginLoading();
        StartWith(
        [
            StageKit.Camera(ground, new Vector3(0, StageSpace.FloorY, StageSpace.CameraZ)),
            StageKit.FloorDetector(StageSpace.BackZ),
            ground.Build(),
            new SceneObject("stage").With(new ScriptedStage(chain)),
            .. props,
        ]).Step(2);
    }

    protected void StartQuietStage(params SceneObject[] props) => StartStage(stage => new StagePart(stage, EndlessWave()), props);

    /// <summary>A punk who stands still there.</summary>
    protected EnemyCharacterBase PlacePunk(Vector3 at)
    {
        var list = EnemyFactory.CreateWave<PunkEnemyCharacter>().EnemyList;
        Stage.RenderEnemy(list, enemy => at with { Y = enemy.GetLandingYPosition() });
        var punk = (EnemyCharacterBase)list[0];
        punk.GetCommandObserver<EnemyCommandObserverBase>()!.EnableStrategy = false;
        Game.Step(2);
        return punk;
    }

    protected void DefeatWave()
    {
        Assert.True(Game.StepUntil(() => Enemies.Count > 0, 2));
        Game.Step(2);
        Enemies.ForEach(enemy => enemy.GetHealthManager().Clear());
        Assert.True(Game.StepUntil(() => Enemies.Count == 0, 5));
        Game.Step(3);
    }

    private sealed class ScriptedStage(Func<StageBase, StagePart> chain) : StageBase
    {
        public override string GetStageSimpleName() => "STAGE-0";

        protected override OwnerResourceEnum GetOwner() => OwnerResourceEnum.SUBURB;

        protected override StagePart CreateStagePartChain() => chain(this);
    }

    private sealed class Resident : EnemyStandIn, IIamAnInstance
    {
        protected override IEnemyCharacter Inner => throw new NotSupportedException();

        public override bool IsDead() => false;

        public override bool HasStarted() => false;
    }
}
