namespace ChordClash.Game.Tests;

public sealed class ChaseStageTests : RoadTest
{
    /// <summary>
    /// The loops of scenery that pass the rider: the road and its signs cross a screen in under a second and the city in five. The
    /// skyline takes 43 s to cross one, and is left out. The signs alone, which a player reads, do not come round within half a minute.
    /// </summary>
    [Fact]
    public void TheSceneryDoesNotComeRoundInTheSameArrangementWithinAMinute()
    {
        // A tenth of a screen off, every layer looks where it was.
        const float Nearly = Screen.ArtWidth / 10f;
        Game.Start(ChaseStage.SceneName).Step();
        Hero.IsInvencicle = true;
        var loops = Game.Scene.Find<ChaseStage>()!.AreaReference!.Children
            .Where(layer => layer.Find<Animator>() is not null && layer.Name != "skyline").ToList();
        var start = loops.ConvertAll(layer => layer.LocalPosition.X);
        int signs = loops.FindIndex(layer => layer.Name == "signs");

        // Each loop is a strip and the copy that follows it by one strip's width.
        var laps = loops.ConvertAll(layer => layer.Children[1].LocalPosition.X);
        Assert.True(loops.Count >= 4 && signs >= 0);

        for (int frame = 1; frame <= 62 * World.StepsPerSecond; frame++)
        {
            Game.Step();
            var shifts = loops.Select((layer, i) =>
            {
                float shift = ((layer.LocalPosition.X - start[i]) % laps[i] + laps[i]) % laps[i];
                return MathF.Min(shift, laps[i] - shift) * Sprite.ArtPixelsPerUnit;
            }).ToList();
            Assert.False(frame > World.StepsPerSecond && shifts.All(shift => shift < Nearly), $"the same arrangement again after {frame} frames");
            Assert.False(
                frame > World.StepsPerSecond && frame <= 30 * World.StepsPerSecond && shifts[signs] < Nearly,
                $"the same signs again after {frame} frames");
        }
    }

    [Fact]
    public void SevenWavesLeadToTheTruckAndOnToTheRideOut()
    {
        Game.Start(ChaseStage.SceneName).Step();
        Hero.IsInvencicle = true;
        List<int> sizes = [];
        for (int wave = 1; wave <= 7; wave++)
        {
            Assert.True(Game.StepUntil(() => Enemies.Count > 0, 2));
            sizes.Add(Enemies.Count);
            Assert.Equal(wave % 2 == 0 ? 3 : 0, Game.Scene.FindAll<CoinExtraLife>().Count);
            Assert.Equal(wave % 2 == 0 ? 3 : 0, Game.Scene.FindAll<FirstAidKit>().Count);
            Assert.True(Game.StepUntil(() => Game.Scene.Find<CollectibleItemBase>() is null, 4));
            Assert.DoesNotContain("boss", Music.Clip!.Path);
            DefeatWave();
        }

        Assert.Equal([1, 2, 2, 2, 3, 1, 3], sizes);
        Assert.True(Game.StepUntil(() => Enemies.Count > 0, 2));
        var truck = Assert.IsType<TruckBossCharacter>(Assert.Single(Enemies));
        Assert.Contains("boss", Music.Clip!.Path);

        // One of the first pair is crushed, which leaves him his health, and the other is shot.
        Assert.False(Game.StepUntil(() => Enemies.Count > 1, 20));
        Assert.True(Game.StepUntil(() => Enemies.Count == 3, 1));
        var pair = Game.Scene.FindAll<MotoEnemyCharacter>();
        PadOf(pair[0]).EnableStrategy = false;
        pair[0].Die();
        pair[1].GetHealthManager().Clear();
        Game.Wait(19);
        Assert.Single(Enemies);
        Assert.True(Game.StepUntil(() => Enemies.Count == 3, 1.5f));

        truck.GetHealthManager().Clear();
        Assert.False(Game.StepUntil(() => HasLeft, 2.9f));
        Assert.True(Game.StepUntil(() => HasLeft, 0.5f));
        Assert.IsType<RideoutSceneTransition>(SceneTransitionManager.CurrentTransition);
    }

    [Fact]
    public void ARiderRidesFasterAtAnOddPlaceInHisWaveThanAtAnEvenOne()
    {
        Game.Start(ChaseStage.SceneName).Step();
        Hero.IsInvencicle = true;
        DefeatWave();
        Assert.True(Game.StepUntil(() => Enemies.Count == 2, 2));
        var riders = Enemies.OrderBy(rider => rider.IndexInWave).Select(rider => (rider.IndexInWave, rider.GetSpeed()));
        Assert.Equal([(0, CPUDecorator.ApplyX(0.4f)), (1, CPUDecorator.ApplyX(0.6f))], riders);
    }

    [Theory]
    [InlineData(490, 3, 10)]
    [InlineData(545, 0, 100)]
    public void ThePickupsOfALaneCanAllBeCollected(float lane, int livesGained, float health)
    {
        Game.Start(ChaseStage.SceneName).Step();
        int lives = Lives;
        (Hero.IsInvencicle, Hero.GetPersonalID().Health!.PercentualValue) = (true, 10);
        Game.Held = lane > Hero.Z ? Control.Up : Control.Down;
        Assert.True(Game.StepUntil(() => MathF.Abs(Hero.Z - lane) < 1, 2));
        Game.Held = Control.None;
        DefeatWave();
        Game.Wait(3);
        Assert.Equal((lives + livesGained, health), (Lives, HealthOf(Hero)));
    }

    [Fact]
    public void ACarThatLeavesOrExplodesIsReplacedInItsLaneButNotAfterTheSceneHasEnded()
    {
        StartEmptyRoad();
        var (leaving, wreck) = (Cars[0], Cars[1]);
        leaving.MoveToH(Hero.X - 200, leaving.Z);
        Wreck(wreck);
        Game.Wait(3);
        Assert.True(leaving.IsDestroyed && wreck.IsDestroyed);
        Assert.Equal([490, 530], Cars.Select(car => car.Z).Order());

        Wreck(Cars[0]);
        StartWith().Step();
        Assert.Empty(Cars);

        static void Wreck(ChevetteCar car) => car.HitMe(new Hit { Victim = car, DamagePercentage = 100 });
    }

    [Fact]
    public void TheBotAlwaysGetsThroughAndMostlyWithoutLosingALife()
    {
        int flawless = 0;
        for (int seed = 1; seed <= 3; seed++)
        {
            Use(new Playthrough(seed) { Player = new Bot() }).Start(ChaseStage.SceneName);
            Assert.True(Game.StepUntil(() => HasLeft, 300));

            // Fourteen riders and the truck, and however many reinforcements he shot before it fell.
            Assert.InRange(Game.Census.Defeated[ChaseStage.SceneName], 15, 25);
            flawless += Game.Census.LivesLost == 0 ? 1 : 0;
        }

        Assert.InRange(flawless, 2, 3);
    }
}
