/*
 * Checks the station stage both in the real scene and through its wall, elevator and trains built
 * singly. The full walk goes right with DefeatWaves, which waits for a wave, counts it and clears
 * it, until the scene changes. The wall and the elevator stand in a bare stage whose waves never
 * end, and the trains run with no stage at all, so that no fight disturbs their timing.
 */
namespace ChordClash.Game.Tests;

public sealed class StationTests : StageTest
{
    [Fact]
    public void EightWavesLeadThroughBothAreasToRododAndOnToTheTrain()
    {
        Game.Start(StationStage.SceneName).Step();
        Game.Held = Control.Right;
        // The second area's scenery is noted at load, to show later that it has not moved while
        // the first area was played.
        var arcade = Stage.SceneObject.FindChild(StationStage.SecondArea)!.FindChild("scenery/platform/middle")!;
        var arcadeAtLoad = arcade.Position;

        Assert.Equal([3, 2, 2, 2, 2], DefeatWaves(5));

        // Left is held across the change of area. He must still come out 80 to the right of the
        // stairhead, so the key may not move him while the screen is dark.
        Game.Held = Control.Left;
        Assert.True(GlobalContext.DoFadeOut);
        Assert.False(((ICharacter)Hero).Enabled);
        Assert.True(Game.StepUntil(() => Camera.X == StationStage.SecondAreaCameraX, 3.1f));
        Assert.Equal(Game.Scene.FindNamed("stairhead")!.Position.X + 80, Hero.X, tolerance: 2);
        Assert.Equal([StationStage.SecondArea], Game.Scene.FindAll<AreaDecorator>().Select(area => area.SceneObject.Name));
        Assert.Equal(arcadeAtLoad, arcade.Position);
        Assert.True(GlobalContext.DoFadeIn);
        Game.Held = Control.Right;

        // These 8 and the first area's 11 make nineteen enemies, guests not counted.
        Assert.Equal([2, 3, 3], DefeatWaves(3));

        Assert.Equal(2635, Camera.X, tolerance: 10);
        Assert.True(Reaches(SceneTransitionManager.TransitionSceneName, 5.1f));
        Assert.IsType<TrainSceneTransition>(SceneTransitionManager.CurrentTransition);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheBotClearsIt(int seed)
    {
        Use(new Playthrough(seed) { Lives = 99, Player = new Bot() }).Start(StationStage.SceneName);

        Assert.True(Reaches(SceneTransitionManager.TransitionSceneName, 590));

        // Nineteen and the elevator's punk. A quick fight leaves the wall standing.
        Assert.InRange(Game.Census.Defeated[StationStage.SceneName], 20, 21);
    }

    [Fact]
    public void TheWallBreaksOnceAfterElevenSecondsInView()
    {
        var wall = StationFixtures.CrackedWall(new Ground(Left: 0, Columns: 640), column: 200);
        var rules = wall.Get<BreakableWallEventControllerManager>();
        // StartStage begins only the street's loading, so the station's is begun here first.
        new StationSceneTransition().BeginLoading();
        StartStage(stage => new StagePart(stage, EndlessWave()).AddPart(EndlessWave()).AddPart(EndlessWave()), wall);
        // Thirteen seconds would break the wall if time in the first part counted; its clock
        // starts with the second part.
        Game.Wait(13);
        Manager.GetCurrentStagePart()!.GoToNextStagePart();

        Game.Wait(6);
        // Out of view the clock stands still. The 6 s before and 4.9 s after make 10.9, so the
        // wall is whole, and 0.2 s more takes it past 11.
        wall.Translate(500, 0, 0);
        Game.Wait(20);
        wall.Translate(-500, 0, 0);
        Game.Wait(4.9f);
        Assert.Equal(GenericStuffStateEnum.GOOD, rules.StuffState);
        Game.Wait(0.2f);
        Assert.Equal(GenericStuffStateEnum.BROKEN, rules.StuffState);

        Assert.True(Game.StepUntil(() => Enemies.Count > 0, 1));
        var guest = Assert.IsType<MaintenanceGuyEnemyCharacter>(Assert.Single(Enemies));
        Assert.True(guest.IsWaveGuess);
        Assert.Equal(wall.Position.Z - 45, guest.Z, tolerance: 1);
        // Another 13 s in the third part would bring a second guest if the wall could break again.
        Manager.GetCurrentStagePart()!.GoToNextStagePart();
        Game.Wait(13);
        Assert.Single(Enemies);
    }

    [Fact]
    public void TheElevatorCalledTwiceBringsOnePunk()
    {
        var elevator = StationFixtures.Elevator(new Ground(Left: 0, Columns: 640), column: 200).Get<ElevatorManager>();
        StartQuietStage(elevator.SceneObject);

        // The second call comes while the first is under way and must add nothing. The doors are
        // opening by 2.4 s with nobody there yet, and the punk has come by 2.55 s.
        elevator.Activate();
        elevator.Activate();
        Game.Wait(1);
        Assert.Equal(ElevatorManager.ElevatorStatusEnum.WORKING, elevator.ElevatorStatus);
        Game.Wait(1.4f);
        Assert.Equal(ElevatorManager.ElevatorStatusEnum.OPENNIG, elevator.ElevatorStatus);
        Assert.Empty(Enemies);
        Game.Wait(0.15f);

        Assert.Equal(elevator.Position.Z - 60, Assert.IsType<PunkEnemyCharacter>(Assert.Single(Enemies)).Z, tolerance: 2);
    }

    [Theory]
    [InlineData(0, 2260)]
    [InlineData(1, 260)]
    public void ATrainStopsOpensClosesAndComesAgainFromOutOfSight(int track, float stopColumn)
    {
        var platform = new Ground(Left: 0, Columns: 2688);
        StartWith(StationTrains.Rail(platform));
        var train = Game.Scene.FindAll<TrainManager>()[track];
        var doors = train.SceneObject.GetInChildren<DoorsManager>();

        // The second run shows that the train gets back to its start and repeats the whole round.
        for (int run = 0; run < 2; run++)
        {
            AssertOutOfSight();
            Assert.True(Game.StepUntil(() => doors.State == DoorsStateEnum.OPENNING, 25));
            float stop = train.Position.X;
            Assert.Equal(platform.XAt(stopColumn), stop, tolerance: 10);
            Assert.True(Game.StepUntil(() => doors.State == DoorsStateEnum.CLOSED, 2.8f));
            // StepUntil has to time out here: the train stands for at least 1.9 s after its doors
            // have closed.
            Assert.False(Game.StepUntil(() => train.Position.X != stop, 1.9f));
            Assert.True(Game.StepUntil(() => !train.CanRide(), 30));
            AssertOutOfSight();
            Assert.True(Game.StepUntil(train.CanRide, 3));
        }

        // A sprite is out of sight when its right edge lies before column 0 or its left edge
        // beyond the last column, and each sprite of the train has to meet this.
        void AssertOutOfSight() => Assert.All(
            train.SceneObject.FindAllInChildren<SpriteRenderer>(),
            part => Assert.True(part.Position.X + part.Size.X < platform.XAt(0) || part.Position.X > platform.XAt(platform.Columns)));
    }

    [Theory]
    [InlineData(Control.Up, 30)]
    [InlineData(Control.Down, 40)]
    [InlineData(Control.Down, 200)]
    public void NoWayThroughTheBarrierMissesAGate(Control way, int steps)
    {
        // The tap moves him to another depth first, and then Right stays held to take him through
        // the barrier.
        Game.Start(StationStage.SceneName).Step().Tap(way, steps).Held = Control.Right;
        var gates = Game.Scene.FindAll<TicketGateManager>().ConvertAll(gate => gate.SceneObject.Get<Animator>());

        Assert.True(Game.StepUntil(() => gates.Exists(gate => gate.StateName == "throw"), 4));
    }

    [Fact]
    public void AGatesCabinetStopsTheHeroButIsGoneBeforeEnemiesComeThatWay()
    {
        var cabinet = Game.Start(StationStage.SceneName).Step().Scene.FindNamed("cabinet")!;
        // He is put at the depth of the second obstacle under the cabinet's parent, so that
        // walking right leads him against the cabinet.
        Hero.PutIn(Hero.X, cabinet.Parent!.FindAllInChildren<Obstacle>()[1].Position.Z);
        Game.Tap(Control.Right, steps: 400);
        Assert.True(Hero.X < cabinet.Position.X);

        Game.Player = new Bot();
        Assert.True(Game.StepUntil(() => Game.Scene.FindAll<EnemyCharacterBase>().Count > 0, seconds: 30));
        Assert.Null(Game.Scene.FindNamed("cabinet"));
    }

    /// <summary>Walks from fight to fight, and gives the size of each wave as it came.</summary>
    private List<int> DefeatWaves(int count)
    {
        // He only walks and never hits back, so he must be beyond harm to last through the fights.
        Hero.IsInvencicle = true;
        List<int> sizes = [];
        while (sizes.Count < count)
        {
            Assert.True(Game.StepUntil(() => Enemies.Count > 0, 15));
            // Guests are defeated along with the wave but left out of its size.
            sizes.Add(Enemies.Count(enemy => !enemy.IsWaveGuess));
            DefeatWave();
        }

        return sizes;
    }
}
