namespace ChordClash.Game.Tests;

/// <summary>The real chase scene, and ways to stage one encounter on it.</summary>
public abstract class RoadTest : StageTest
{
    protected static int Lives => Hero.GetPersonalID().LifeCount;

    protected List<ChevetteCar> Cars => Game.Scene.FindAll<ChevetteCar>();

    protected bool HasLeft => Game.Scene.Name == SceneTransitionManager.TransitionSceneName;

    /// <summary>No wave comes, and the cars wait out of sight.</summary>
    protected void StartEmptyRoad()
    {
        Game.Start(ChaseStage.SceneName).Step();
        Manager.HasEnded = true;
        Stage.RenderWave(new Wave());
        Game.Step(2);
        Cars.ForEach(Park);
    }

    /// <summary>An enemy that far from the hero, who keeps his place and does nothing until he is woken.</summary>
    protected T Place<T>(float ahead, float beyond = 0)
        where T : DrivingEnemyCharacter
    {
        var list = EnemyFactory.CreateWave<T>().EnemyList;
        Stage.RenderEnemy(list, enemy => new Vector3(Hero.X + ahead, enemy.GetLandingYPosition(), Hero.Z + beyond));
        var placed = (T)list[0];
        PadOf(placed).EnableStrategy = false;
        placed.Vehicle!.Accelerate(2 - placed.Vehicle.CurrentRoadSpeed);
        Game.Step();
        return placed;
    }

    protected ChevetteCar PlaceCar(float ahead, float beyond = 0)
    {
        var car = Cars[0];
        car.MoveToH(Hero.X + ahead, Hero.Z + beyond);
        return car;
    }

    protected static DrivingCommandObserver PadOf(ICharacter enemy) => enemy.GetCommandObserver<DrivingCommandObserver>()!;

    /// <summary>Shoots one pick at a time at something less than 80 ahead, and tells how many it took.</summary>
    protected int PicksToKill(ISomething target)
    {
        int picks = 0;
        for (; picks < 100 && !target.IsKilled(); picks++)
        {
            Game.Tap(Control.Punch);
            Game.StepUntil(target.IsKilled, 0.6f);
        }

        return picks;
    }

    private static void Park(ChevetteCar car) => car.SceneObject.Get<MovingDownTheRoadBehaviour>().Enabled = false;
}
