/*
 * Plays the ride-out stage from its start, by a bot, by held controls or by clearing the health of
 * whoever fights, and checks the lift's waves, the corridor, the boss room and the last wave. The
 * tests poll the running game with StepUntil and look objects up in the current scene. Fighters
 * leaves out enemies who are still idle, so the boss counts only once he is awake, and DefeatAll
 * works on that same list.
 */
namespace ChordClash.Game.Tests;

public sealed class RideOutTests : GameTest
{
    private static float CameraX => GlobalContext.DeadZone!.Camera.X;

    private RideOutStage Stage => Game.Scene.Find<RideOutStage>()!;

    private LiftEffectManager Lift => Stage.GetLiftEffectManager();

    /// <summary>
    /// Built anew at each read, so it follows enemies as they wake, arrive or die.
    /// </summary>
    private List<EnemyCharacterBase> Fighters =>
        Game.Scene.FindAll<EnemyCharacterBase>().FindAll(enemy => !enemy.StartInIdlePosition && !enemy.IsKilled());

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBotClearsItAndTheBossCannotBeHurtBeforeTheLastWave(int seed)
    {
        Use(new Playthrough(seed) { Lives = 99, Player = new Bot() }).Start(RideOutStage.SceneName);
        Assert.True(Game.StepUntil(() => Game.Scene.Find<BigBossEnemyCharacter>() is not null, seconds: 480));
        var boss = Game.Scene.Find<BigBossEnemyCharacter>()!;
        // His height is taken while he is still idle, since waking lowers him by DaisHeight.
        float daisY = boss.Y;

        // He can be hurt first and wakes up to 4 s later. In between he must still be idle at full
        // health, which shows that no earlier hit has counted.
        Assert.True(Game.StepUntil(() => !boss.IsInvencicle, seconds: 120));
        Assert.Equal((Health.Full, true), (HealthOf(boss), boss.StartInIdlePosition));
        Assert.True(Game.StepUntil(() => !boss.StartInIdlePosition, seconds: 4));
        Assert.Equal(daisY - RideOutStage.DaisHeight, boss.Y, tolerance: 0.01);

        Assert.True(Reaches(SceneTransitionManager.TransitionSceneName, seconds: 300));
        Assert.Equal(24, Game.Census.Defeated[RideOutStage.SceneName]);
        Assert.IsType<EndingSceneTransition>(SceneTransitionManager.CurrentTransition);
    }

    // He can be hurt from the last wave's beginning, 4 s before he wakes: a ground taken then would be in the air.
    [Fact]
    public void TheBossKnockedDownBeforeHeWakesFightsOnTheFloor()
    {
        Use(new Playthrough(seed: 1) { Lives = 99, Player = new Bot() }).Start(RideOutStage.SceneName);
        Assert.True(Game.StepUntil(() => Game.Scene.Find<BigBossEnemyCharacter>() is not null, seconds: 480));
        var boss = Game.Scene.Find<BigBossEnemyCharacter>()!;
        float daisY = boss.Y;
        Assert.True(Game.StepUntil(() => !boss.IsInvencicle, seconds: 120));
        // Without the bot nobody steers the hero, and being invincible he outlasts the waits.
        Game.Player = null;
        Hero.IsInvencicle = true;

        // 3.25 s is short of the 4 s after which the boss wakes, so the hit finds him still idle.
        Game.Wait(3.25f);
        boss.HitMe(new Hit
        {
            Source = Hero,
            Victim = boss,
            Action = ActionCharacterEnum.KICKING,
            DamagePercentage = 1,
            Classification = HitClassifyEnum.CRITICAL,
        });

        Game.Wait(10);
        Assert.False(boss.StartInIdlePosition);
        Assert.Equal(daisY - RideOutStage.DaisHeight, boss.Y, tolerance: 0.01);
    }

    // The second wait has the lift told to stop again just before it was due to leave.
    [Theory]
    [InlineData(12)]
    [InlineData(4.5f)]
    public void EachWaveWaitsForTheGateAndIsAboardBeforeItShuts(float secondsOfFirstFight)
    {
        Use(new Playthrough { Lives = 99 }).Start(RideOutStage.SceneName).Step(2);
        var gate = Game.Scene.Find<LiftGateManager>()!;
        List<float> places = [];
        // Each enemy's parent carries the place where he enters, so its local X is noted in order
        // of arrival.
        Stage.RenderedEnemyEvent += (_, e) => places.Add(((Component)e.Something).SceneObject.Parent!.LocalPosition.X);

        // The first fight lasts as long as the case says and the second 10 s. Four of those
        // seconds go by during the checks, so 4.5 leaves 0.5 s before the wave is defeated.
        foreach (float seconds in (float[])[secondsOfFirstFight, 10])
        {
            Assert.True(Game.StepUntil(() => Fighters.Count == 3, seconds: 15));
            Assert.Equal((LiftingEnum.STOOD, LiftGateEnum.OPEN), (Lift.State, gate.State));
            Game.Wait(4);
            Assert.Equal(LiftGateEnum.OPEN, gate.State);
            Assert.All(Fighters, enemy => Assert.True(enemy.Z < gate.Position.Z));
            // Someone in the air has no floor under his feet, so flyers are left out.
            Assert.All(Fighters.Append<CharacterBase>(Hero).Where(fighter => !fighter.IsFlying()),
                fighter => Assert.Equal(StageSpace.FloorY + RideOutStage.UpperFloorLift, FeetOf(fighter), tolerance: 1.5));
            Game.Wait(seconds - 4);
            DefeatAll();
        }

        // Three places for each wave: 45, 78, 85 for the first and 30, 45, 78 for the second.
        Assert.Equal([45, 78, 85, 30, 45, 78], places);
        Assert.True(Game.StepUntil(() => Lift.GoAheadObject.Active, seconds: 20));
        Assert.Equal((Lift.StoodY, LiftGateEnum.CLOSED), (Lift.Position.Y, gate.State));
        Assert.Equal(StageStateEnum.LIFT, Stage.StageStateEnum);

        static float FeetOf(CharacterBase fighter) => fighter.SceneObject.Get<BoxVolume>().Bounds.Min.Y;
    }

    [Fact]
    public void TheCorridorTakesTheControlsOnlyOnceAndItsPanKeepsTheHeroInView()
    {
        Use(new Playthrough { Lives = 99 }).Start(RideOutStage.SceneName).Step(2);
        // Kept in a local, so that IsDestroyed is asked of this very lift and not of a new lookup.
        var lift = Lift;
        Game.Held = Control.Right;
        // DefeatAll runs at each poll and returns true, so the lift's removal alone decides when
        // the wait is over.
        Assert.True(Game.StepUntil(() => DefeatAll() && lift.IsDestroyed, seconds: 60));

        // Left alone, he is walked into the main corridor, which moves his root and must not carry him up with it for a frame.
        Game.Held = default;
        Assert.True(Game.StepUntil(() => Hero.GetCommandObserver<CommandObserverBase>() is NoneCommandObserver, seconds: 4));
        Assert.Equal(274.1f, Hero.Y);
        float stoodAt = Hero.X;
        Game.Wait(1.1f);
        Assert.Equal((stoodAt, 274.1f), (Hero.X, Hero.Y));
        Assert.InRange(Hero.X - CameraX, -70, -40);

        // Putting him back at the corridor manager's X must not take the controls a second time.
        Hero.PutIn(Game.Scene.Find<TransitionCorridorManager>()!.Position.X, Hero.Z);
        Game.Wait(2);
        Assert.IsType<AndroidJoystickCommandObserver>(Hero.GetCommandObserver<CommandObserverBase>());
    }

    [Fact]
    public void ARolloutBegunInTheDarkDoesNotHoldTheCameraInTheBossRoom()
    {
        Use(new Playthrough { Lives = 99 }).Start(RideOutStage.SceneName).Step(2);
        Game.Held = Control.Right;
        Assert.True(Game.StepUntil(() => DefeatAll() && CameraX > 900 && GlobalContext.DoFadeOut, seconds: 150));
        float darkAt = CameraX;
        // Right is still held, so enabling him for a moment in the dark makes him walk and move
        // the camera on by more than 10. That is the rollout which must not survive into the boss
        // room.
        Hero.Enabled = true;
        Assert.True(Game.StepUntil(() => CameraX > darkAt + 10, seconds: 3));
        Hero.Enabled = false;

        Assert.True(Game.StepUntil(() => Stage.StageStateEnum == StageStateEnum.BOSS_ROOM, seconds: 4));
        Assert.Equal(RideOutStage.BossRoomX, CameraX);

        // Walking right, he takes the camera along from its margin; a stale rollout would leave it until he pushed at the edge.
        Assert.True(Game.StepUntil(() => CameraX > RideOutStage.BossRoomX, seconds: 10));
        Assert.InRange(Hero.X - CameraX, 60, 80);
        Assert.True(Game.StepUntil(() => Fighters.Count == 2, seconds: 15));
        Assert.All(Fighters, enemy => Assert.Equal(-212, enemy.SceneObject.Parent!.Position.Z));
    }

    [Fact]
    public void TheLastWaveWalksAtThreeOrFourTenthsOfItsPaceAndLeavesTheTemplatesAsTheyWere()
    {
        Use(new Playthrough { Lives = 99 });
        // The ??= below keeps the first run's speeds, so the comparison at the end spans both
        // runs.
        float? blondeTemplate = null, ninjaTemplate = null;
        for (int run = 0; run < 2; run++)
        {
            Game.Start(RideOutStage.SceneName).Step(2);
            blondeTemplate ??= Wave.Create<BlondieEnemyCharacter>()!.GetSpeed();
            ninjaTemplate ??= Wave.Create<NinjaEnemyCharacter>()!.GetSpeed();
            // The boss enters the scene much later, so he is looked for under his own object
            // whether active or not.
            var boss = Stage.BigBossEnemy.GetInChildren<BigBossEnemyCharacter>(includeInactive: true);
            float bossSpeed = 0;
            List<(EnemyCharacterBase Enemy, float SetUp)> latecomers = [];
            // The event comes before the slowdown, so GetSpeed gives the pace as set up. Arrivals
            // are kept only once the boss can be hurt, because they are the last wave.
            Stage.RenderedEnemyEvent += (_, e) =>
            {
                bossSpeed = boss.GetSpeed();
                if (!boss.IsInvencicle)
                    latecomers.Add(((EnemyCharacterBase)e.Something, ((EnemyCharacterBase)e.Something).GetSpeed()));
            };

            Game.Held = Control.Right;
            // While the boss is invincible, || goes on to DefeatAll, whose true is negated, so
            // earlier waves are cleared and the wait continues. Once he can be hurt DefeatAll is
            // skipped, and the last wave stays alive to be measured.
            Assert.True(Game.StepUntil(() => !boss.IsInvencicle || !DefeatAll(), seconds: 300));
            Game.Held = default;
            Game.Step();

            Assert.Equal(["BlondieEnemyCharacter", "BlondieEnemyCharacter", "NinjaEnemyCharacter"],
                latecomers.Select(latecomer => latecomer.Enemy.GetType().Name));
            // A pace set up as 2 and lowered to 0.6 gives 0.3; rounding to three places removes
            // the float error.
            Assert.All(latecomers, latecomer => Assert.Contains(
                Math.Round(latecomer.Enemy.GetSpeed() / latecomer.SetUp, 3), (double[])[0.3, 0.4]));
            Assert.Equal(bossSpeed, boss.GetSpeed());
        }

        Assert.Equal(blondeTemplate, Wave.Create<BlondieEnemyCharacter>()!.GetSpeed());
        Assert.Equal(ninjaTemplate, Wave.Create<NinjaEnemyCharacter>()!.GetSpeed());
    }

    /// <summary>
    /// Returns true even with nobody to defeat, so it can stand in a condition for its effect
    /// alone.
    /// </summary>
    private bool DefeatAll()
    {
        Fighters.ForEach(enemy => enemy.GetHealthManager().Clear());
        return true;
    }
}
