/*
 * Puts real enemies into a fight with the hero and checks how they walk, strike, fall and get up.
 * Most tests bring a fighter in through EnterMeek, which stops the strategies of the enemies
 * present, and then give one command through his command observer. Those that study an enemy's own
 * decisions use Enter or start the suburb stage with a fixed seed. AssertSoon runs the game until
 * a condition holds or its time is up, so each limit is also a claim about speed.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game.Tests;

public sealed class TacticsTests : RingTest
{
    [Fact]
    public void AThrownPunkLosesHalfAndBowlsOverTheOneBehind()
    {
        // The bystander stands 25 behind the hero, on the side to which the other is thrown, and
        // the victim 12 in front, close enough for the punch to become a throw.
        var bystander = EnterMeek("punk", ahead: -25);
        var thrown = EnterMeek("punk", ahead: 12);

        Game.Tap(Control.Punch);

        AssertSoon(() => bystander.CurrentStatus == BITTEN_FALLDOWN, seconds: 3, "Nobody falls.");
        // Six seconds leave both time to get up again. The throw has cost its victim 50 and the
        // one he hits 35.
        Game.Wait(6);
        Assert.Equal((50, 65), (HealthOf(thrown), HealthOf(bystander)));
        Assert.All([thrown, bystander], punk => Assert.Same(STAND, punk.CurrentStatus));
    }

    [Fact]
    public void OfAWaveOfThreeOneComesStraightOnAndTheOthersCircleThenCharge()
    {
        Use(new Playthrough(seed: 4) { Lives = 99 }).Start(SuburbStage.SceneName);
        AssertSoon(() => Game.Scene.FindAll<PunkEnemyCharacter>().Count == 3, seconds: 10, "No wave.");
        // The algorithms are read only after five more steps, since the wave has just appeared
        // when the count reaches three.
        var punks = Game.Step(5).Scene.FindAll<PunkEnemyCharacter>();
        var circlers = punks.FindAll(punk => punk.GetCurrentWalkingAlgorithm() is SurroundOpponentWalkingAlgorithm);
        Assert.Equal(2, circlers.Count);
        Assert.IsType<PythagoreanWalkingAlgorithm>(punks.Except(circlers).Single().GetCurrentWalkingAlgorithm());

        // He must stay where the circles are drawn around him.
        Hero.IsInvencicle = true;
        // The whole degrees at which each circler is seen from the hero, taken only between 40 and
        // 60 away. At 35 ahead and 35 aside he is 49.5 away and adds 45; at 50 and 50 he is too
        // far and adds nothing.
        var bearings = circlers.ToDictionary(punk => punk, _ => new HashSet<int>());
        var arrived = new HashSet<PunkEnemyCharacter>();
        for (int step = 0; step < 40 * World.StepsPerSecond; step++)
        {
            Game.Step();
            // Except reads the whole of arrived before it yields its first punk, so adding to the
            // set inside the loop is allowed. Whoever has touched the hero adds no more bearings,
            // which leaves only his approach to be judged.
            foreach (var punk in circlers.Except(arrived))
            {
                if (float.Hypot(punk.X - Hero.X, punk.Z - Hero.Z) is > 40 and < 60)
                    bearings[punk].Add((int)float.RadiansToDegrees(MathF.Atan2(punk.Z - Hero.Z, punk.X - Hero.X)));
                if (punk.IsTouchingOn(Hero))
                    arrived.Add(punk);
            }
        }

        Assert.Equal(2, arrived.Count);
        // One circler with more than 60 different degrees is enough, as the other may charge
        // before he has gone that far round.
        Assert.Contains(bearings.Values, seen => seen.Count > 60);
    }

    // A copy that set itself up before the stage numbered it would walk at the pace of the first of its wave.
    [Fact]
    public void AWavesPunksWalkAtThePaceOfTheirPlaceInIt()
    {
        Use(new Playthrough(seed: 4) { Lives = 99 }).Start(SuburbStage.SceneName);
        AssertSoon(() => Game.Scene.FindAll<PunkEnemyCharacter>().Count == 3, seconds: 10, "No wave.");

        var punks = Game.Scene.FindAll<PunkEnemyCharacter>().OrderBy(punk => punk.IndexInWave).ToList();

        Assert.Equal([0, 1, 2], punks.Select(punk => punk.IndexInWave));
        // Only the middle punk tells the paces apart: were all three to walk as the first does,
        // his 0.3 would be 0.2 and the other two would still match.
        Assert.Equal([CPUDecorator.ApplyX(0.2f), CPUDecorator.ApplyX(0.3f), CPUDecorator.ApplyX(0.2f)], punks.Select(punk => punk.GetSpeed()));
    }

    /// <summary>
    /// The rows put the target on the punk himself, at an x that is not a number, and 5 deeper at
    /// the same x. In the first two he must stay put; in the last Sign(5) is 1, so he goes one
    /// step's speed in z and none in x.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(0, 5)]
    public void AStepOnOrLevelWithItsTargetNeverLeadsAway(float x, float z)
    {
        var punk = EnterMeek("punk", ahead: 40);
        var target = new CharacterSnapshot(punk, punk.Position + new Vector3(x, 0, z));

        var point = new PythagoreanWalkingAlgorithm().Walk(punk, target, 0);

        Assert.Equal(punk.X, point.X);
        Assert.Equal(punk.Z + MathF.Sign(z) * punk.GetSpeed(), point.Z, 0.001f);
    }

    [Fact]
    public void AWalkToNowhereKeepsTheEnemyWhereHeIs()
    {
        var punk = EnterMeek("punk", ahead: 40);
        var place = punk.Position;

        // The comparison below is exact, so a NaN that reached the position, or the smallest step,
        // would fail it.
        punk.GetCommandObserver<EnemyCommandObserverBase>()!.Walk(new GeoPoint(float.NaN, float.NaN));
        Game.Step(3);

        Assert.Equal(place, punk.Position);
    }

    [Fact]
    public void AMissingFighterIsNamedAndAWalkingRuleIsNotChosenWithoutHim()
    {
        // The calls run in the order written, so the names collected here line up with the
        // expected list below.
        var punk = EnterMeek("punk", ahead: 40);
        var strategy = new PunkEnemyStrategy();
        string[] names =
        [
            Missing(() => strategy.GenerateRandomContact(null!, Hero)),
            Missing(() => strategy.GenerateRandomContact(punk, null!)),
            Missing(() => new BaldGuyEnemyStrategy().GenerateDistantAttack(punk, null!)),
            Missing(() => strategy.NextCommand(punk.GetCommandObserver<EnemyCommandObserverBase>()!, null!, 0)),
            Missing(() => new CharacterPositionIAPOVAdapter(Hero, null!)),
            Missing(() => new SpeedReducerSupport().GetSpeed(null!)),
        ];
        Assert.Equal(["ownCharacter", "playerOneCharacter", "playerOneCharacter", "opponent", "reference", "character"], names);

        // This one does not throw: it returns null and the error turns up in Game.Errors. Single
        // also shows that the six exceptions above were not reported there.
        Assert.Null(new WalkingAlgorithmManager().GetAlgorithm(null, 0));
        Assert.Equal("character", Assert.IsType<ArgumentNullException>(Game.Errors.Single().Error).ParamName);
        Game.Errors.Clear();
    }

    [Fact]
    public void AnEnemyBacksOffFromAFightThatDragsOn()
    {
        var punk = Enter("punk", 60);
        // He enters 60 ahead, which already satisfies the retreat's condition of more than 30, so
        // he must first be seen touching the hero.
        AssertSoon(() => punk.IsTouchingOn(Hero), seconds: 15, "He does not come.");
        Hero.IsInvencicle = true;
        Hero.ChangeAnimation(DIZZY);

        AssertSoon(() => punk.X > Hero.X + 30, seconds: 6, "He does not retreat.");
        AssertSoon(() => punk.IsTouchingOn(Hero), seconds: 20, "He does not come back.");
    }

    [Theory]
    [InlineData("head-set-man")]
    [InlineData("hair-fighter")]
    [InlineData("maintenance-guy")]
    [InlineData("blonde")]
    [InlineData("big-boss")]
    public void AFlyingKickIsHeldInTheAirAndKnocksTheHeroDown(string kind)
    {
        var enemy = EnterMeek(kind, ahead: 38);

        // The enemy stands to the right of the hero, so a kick to the left goes towards him.
        enemy.GetCommandObserver<EnemyCommandObserverBase>()!.FlyingKick(SenseEnum.LEFT);

        AssertSoon(() => Hero.CurrentStatus == BITTEN_FALLDOWN, seconds: 1, "He misses.");
        // Read in the very step in which the hero goes down: the enemy must still show his flying
        // clip and not have dropped back to another.
        Assert.Matches("^(flying|jump-attack)", enemy.SceneObject.Get<Animator>().StateName);
    }

    // Left on his feet, a dead man's kick would fly on and land on the hero who has just killed him.
    [Fact]
    public void OneWhoIsKilledInALeapStillFallsAndHisKickHurtsNobody()
    {
        var punk = EnterMeek("punk", ahead: 60);
        punk.GetCommandObserver<EnemyCommandObserverBase>()!.FlyingKick(SenseEnum.LEFT);
        // The blow must find him in the air, so the test waits for the leap before it deals the
        // full 100 percent.
        AssertSoon(punk.IsFlying, seconds: 1, "He does not leap.");

        punk.HitMe(new Hit { Source = Hero, Victim = punk, Action = PUNCHING, DamagePercentage = 100 });

        AssertSoon(() => punk.CurrentStatus == BITTEN_FALLDOWN && !punk.IsFlying(), seconds: 2, "He dies on his feet.");
        AssertSoon(() => punk.IsDestroyed, seconds: 3, "He is still there.");
        // Checked last, once the punk is gone, so that a hit at any point of his fall would show.
        Assert.Equal(100, HealthOf(Hero));
    }

    [Fact]
    public void ASecondCallToGetUpDoesNotKeepHimDown()
    {
        var punk = EnterMeek("punk", ahead: 60);
        punk.ChangeAnimation(RECOVER, force: true);
        // Waits for the moment when CurrentStatus is still RECOVER but LiveCurrentStatus is
        // already STAND, and makes the second call in that gap.
        AssertSoon(() => punk.CurrentStatus == RECOVER && punk.LiveCurrentStatus == STAND, seconds: 1, "He does not get up.");

        punk.ChangeAnimation(RECOVER, force: true);

        AssertSoon(() => punk.CurrentStatus == STAND, seconds: 1, "He is stuck.");
    }

    [Fact]
    public void TheNinjaThrowsOneStarAtATimeAndItHurts()
    {
        var ninja = Enter("ninja", 58);

        // The condition itself puts the ninja back 58 from the hero each time it is checked, so he
        // cannot close in and has to throw.
        AssertSoon(() => ninja.PutIn(Hero.X + 58, Hero.Z).GetProjectileList().Count > 0, seconds: 20, "No star.");
        // Single fails if a second star is in the scene.
        var star = Game.Scene.FindAll<WeakShourikenProjectile>().Single();
        Assert.Equal(StageSpace.FloorY, star.SceneObject.FindChild("shadow")!.Position.Y, 0.01f);
        AssertSoon(() => HealthOf(Hero) < 100, seconds: 0.5f, "It does not hurt.");
    }

    [Fact]
    public void TheJanitorRunsAtTheBackOfABusyHero()
    {
        // The punk has to come first: EnterMeek stops the strategy of everyone present and would
        // silence a janitor already there. The hero faces right, so -90 is behind his back.
        EnterMeek("punk", ahead: 20);
        var janitor = Enter("janitor", -90);

        AssertSoon(() => janitor.CurrentStatus == JanitorEnemyActionCharacterEnum.RUNNING, seconds: 1, "He does not run.");
        AssertSoon(() => HealthOf(Hero) < 100, seconds: 2.5f, "He is no faster.");
    }

    [Fact]
    public void ARobotWaitsGreenAndFrozenUntilWokenAndItsComboEndsInAToss()
    {
        var robot = Enter("fork-lift-robot", 25, awake: false);
        var picture = robot.SceneObject.Get<SpriteRenderer>();
        // Position and sprite together: after three seconds neither may have changed, so the robot
        // has not moved and its animation has not run.
        var parked = (robot.X, picture.Sprite);

        Game.Wait(3);
        Assert.Equal(parked, (robot.X, picture.Sprite));
        Assert.Equal(new Tint(0.03f, 1, 0.03f), picture.Tint);
        Assert.Equal(100, HealthOf(Hero));

        robot.WakeMeUp();
        var pad = robot.GetCommandObserver<EnemyCommandObserverBase>()!;
        // With its strategy off the robot does nothing of its own accord, and the fall below can
        // only come from the kick ordered here.
        pad.EnableStrategy = false;
        AssertSoon(() => robot.CurrentStatus == STAND, seconds: 2.2f, "It does not rise.");
        Assert.Equal(Tint.White, picture.Tint);

        pad.Kick();
        AssertSoon(() => Hero.CurrentStatus == BITTEN_FALLDOWN, seconds: 3, "No toss.");
    }

    [Fact]
    public void TheSparringDummyNeverWearsOut()
    {
        var dummy = EnterMeek("sparring-dummy", ahead: 22);

        for (int blow = 0; blow < 12; blow++)
        {
            Game.Tap(Control.Punch);
            // Each blow must make the dummy flinch; otherwise its full health at the end could
            // just mean that the punches missed.
            AssertSoon(() => dummy.CurrentStatus.IsSimpleBitten(), seconds: 1, "It does not flinch.");
            Game.Wait(1.5f);
        }

        Assert.Equal((100, 99), (HealthOf(dummy), dummy.GetPersonalID().LifeCount));
    }

    [Theory]
    [InlineData(typeof(JustPunchCommandObserver), "punch-animation")]
    [InlineData(typeof(JustKickCommandObserver), "kick-animation")]
    [InlineData(typeof(JustFlyingKickCommandObserver), "flying-kick-animation")]
    [InlineData(typeof(JustJumpCommandObserver), "jump-animation")]
    [InlineData(typeof(JustWalkAndJumpCommandObserver), "jump-animation")]
    [InlineData(typeof(JustWalkAndJumpNoRestCommandObserver), "jump-animation")]
    public void ASingleMovePadRepeatsItsMove(Type pad, string clip)
    {
        // Copies the punk's template with another Create, so only the character differs. He stands
        // 30 aside from the hero's line.
        var root = (EnemyTemplates.Punk with { Create = () => new Drilled(pad) }).At(60, Hero.Z + 30);
        Game.Scene.Add(root);
        var animator = root.GetInChildren<Animator>();

        // The clip must start, end and start again. Waiting for its end keeps the second round
        // from finding the first move still running.
        for (int time = 0; time < 2; time++)
        {
            AssertSoon(() => animator.StateName == clip, seconds: 4, "He does not move.");
            AssertSoon(() => animator.StateName != clip, seconds: 2, "He does not stop.");
        }
    }

    /// <summary>
    /// Assert.Throws accepts exactly ArgumentNullException and no derived type; an exception
    /// without a parameter name gives an empty string.
    /// </summary>
    private static string Missing(Action call) => Assert.Throws<ArgumentNullException>(call).ParamName ?? "";

    /// <summary>
    /// A plain fighter whose pad is the type under test. The pad is created by reflection with the
    /// fighter as its argument, so a type added to the test needs a public constructor that takes
    /// him.
    /// </summary>
    private sealed class Drilled(Type pad) : OnFootEnemyCharacter(new EnemyKind(ClipTable.Standard, "Drilled"))
    {
        protected override float WalkingSpeed => 0.2f;

        public override CommandObserverBase CreateCommandObserver() => (CommandObserverBase)Activator.CreateInstance(pad, this)!;
    }
}
