/*
 * Builds the chain of waves and runs the scripted steps between them. CreateParts gives the waves
 * callbacks: in the lift their ends call the next stop, later ones bring in robots, open the
 * boss's room and finally refill the last part with the boss's own wave. Delayed steps go through
 * _schedule, which advances only as the stage is scanned. BeginFinalWave leaves slowdowns in a
 * queue that OnRenderedEnemyEvent empties as the enemies are placed.
 */
using static ChordClash.Game.EnemyFactory;
using static ChordClash.Game.StagePartQuadrantGeneratorEnum;
using Anna = ChordClash.Game.TwinSisterAnnaEnemyCharacter;
using Beth = ChordClash.Game.TwinSisterBethEnemyCharacter;
using Blonde = ChordClash.Game.BlondieEnemyCharacter;
using Ninja = ChordClash.Game.NinjaEnemyCharacter;

namespace ChordClash.Game;

// The waves, the robots, and the boss.
public sealed partial class RideOutStage
{
    public const float BossRoomX = 715;
    public const float DaisHeight = 7;

    private const float BossRoomHeroZ = -200;
    private const float RobotsWakeAt = 3;
    private const float BossRoomAt = 4;
    private const float BossRoomClearsAt = 6;
    private const float HeroFreedAt = 8;
    private const float BossWakesAt = 4;

    private readonly Queue<float> _finalWaveSlowdowns = new();
    private BigBossEnemyCharacter _bigBossEnemyCharacter = null!;

    private StagePart CreateParts()
    {
        _bigBossEnemyCharacter = BigBossEnemy.GetInChildren<BigBossEnemyCharacter>(includeInactive: true);
        _bigBossEnemyCharacter.IsInvencicle = true;

        const StagePartQuadrantGeneratorEnum gate = JUST_TOP_RIGHT_CORNER;
        // The end of this wave stops the lift again, and SpawnAndResume then releases the second.
        // The end of the second leads to ProceedToEnd, which releases no wave and only sends the
        // lift on.
        var firstStop = CreateWave<Beth>(1, gate, end: _ => _liftEffectManager.Stop(SpawnAndResume))
            .NewEnemy<Anna>(gate).NewEnemy<PunkEnemyCharacter>(gate);
        var secondStop = CreateWave<Ninja>(1, gate, end: _ => _liftEffectManager.StopToEnd(ProceedToEnd)).NewEnemy<Beth>(2, gate);

        return new StagePart(this, firstStop, secondStop)
            .AddPart(CreateWave<Anna>(1, RIGHT).NewEnemy<Beth>().NewEnemy<Blonde>())
            .AddPart(CreateWave<Blonde>(2, begin: JoinedBy(ForkLiftSetEnemyA)))
            .AddPart(CreateWave<Ninja>(1, RIGHT).NewEnemy<Blonde>().NewEnemy<BaldGuyEnemyCharacter>())
            .AddPart(CreateWave<Beth>(1, RIGHT, begin: JoinedBy(ForkLiftSetEnemyB, ForkLiftSetEnemyC), end: _ => OpenBossRoom()))
            .AddPart(CreateWave<Ninja>(1, RIGHT, end: _ => CallFinalWave()).NewEnemy<HairFighterEnemyCharacter>(JUST_HORIZONTAL));
    }

    private Action<Wave> JoinedBy(params List<SceneObject> robotSets)
    {
        // Looked up while the chain is built, well before the wave begins, so robots that are
        // still switched off must be found too.
        var robots = robotSets.ConvertAll(set => set.GetInChildren<ForkLiftRobotEnemyCharacter>(includeInactive: true));
        return wave => _schedule.Register(RobotsWakeAt, () =>
        {
            // All are registered before the first is woken, so no robot is awake without belonging
            // to the wave.
            robots.ForEach(robot => wave.Register(robot));
            robots.ForEach(robot => robot.WakeMeUp());
        });
    }

    private void OpenBossRoom()
    {
        // Fetched before anything changes, so that a missing camera manager throws while the hero
        // is still enabled and the screen lit.
        var cameraManager = CameraObjectReference.Find<CameraManager>();
        ArgumentNullException.ThrowIfNull(cameraManager);
        Hero.Enabled = false;
        FadingFacadeUtil.DarkScreen();
        // All three delays count from now: the rooms are swapped in the dark at 4 seconds, the
        // screen clears at 6 and the hero can act at 8.
        _schedule.Reset()
            .Register(BossRoomAt, () => EnterBossRoom(cameraManager))
            .Register(BossRoomClearsAt, FadingFacadeUtil.ClearScreen)
            .Register(HeroFreedAt, () => Hero.Enabled = true);
    }

    private void EnterBossRoom(CameraManager cameraManager)
    {
        // If he died in the dark the rooms are not swapped, and the state stays at the parking
        // lot.
        if (Hero.IsDead())
            return;
        BossRoomStagePartObject.Active = true;
        cameraManager.RollTo(BossRoomX);
        Hero.PutIn(BossRoomX, BossRoomHeroZ).ClearBoundaries();
        ParkingLotStagePartObject!.Destroy();
        // Scan moves on to BOSS_ROOM only when this is null, so destroying the object is not
        // enough.
        ParkingLotStagePartObject = null;
    }

    private void CallFinalWave()
    {
        // Taken now: by the time that he wakes he can be hurt, and may be in the air.
        float groundY = _bigBossEnemyCharacter.Y - DaisHeight;
        _schedule.Reset().Register(BossWakesAt, () => WakeBoss(groundY));
        // Called as the part's own wave ends: the emptied part is given one more wave, and only
        // the end of that one leads to the ending scene.
        Manager.Reset().AddWave(
            CreateWave<Blonde>(2, JUST_HORIZONTAL, BeginFinalWave, _ => Manager.GoToEndingScene(this)).NewEnemy<Ninja>(JUST_HORIZONTAL));
    }

    private void WakeBoss(float groundY)
    {
        // He loses his invincibility when the wave begins, so he may be dead before his waking is
        // due.
        if (_bigBossEnemyCharacter.IsKilled())
            return;
        Log.Warning("Waking up big boss...");
        _bigBossEnemyCharacter.WakeMeUp();
        // Had he sat at a height of 200, his ground would now be 193, the floor below the dais.
        _bigBossEnemyCharacter.RedefineY(groundY);
        Log.Warning("Waking up big boss has been done");
    }

    // The entries still stand for the templates, and each copy sets its own pace when it is placed: it is slowed then.
    private void BeginFinalWave(Wave wave)
    {
        var random = Platform.Current.NewRandom();
        // One slowdown of 0.3 or 0.4 for each entry. The boss is registered after the loop, so
        // none is queued on his account.
        foreach (var _ in wave.EnemyList)
            _finalWaveSlowdowns.Enqueue(random.Next(3, 5) * 0.1f);
        wave.Register(_bigBossEnemyCharacter);
        _bigBossEnemyCharacter.IsInvencicle = false;
        _speakerManager.Play(_bigBossEnemyCharacter.CreatingSoundSequence());
    }
}
