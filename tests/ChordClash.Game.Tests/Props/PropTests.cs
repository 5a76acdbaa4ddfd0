/*
 * Plays short scenes on a quiet stage to pin down how crates, totems, drums, walls, scenery and
 * gates answer the hero and his enemies. Each test builds its props with Prop or by hand, starts
 * the stage, drives it by key presses or direct calls, and reads positions, health or animation
 * states afterwards. Taps and waits advance game time, so their order and length are part of what
 * is tested: a wait changed by a few tenths of a second can land in another phase of a throw.
 */
using static ChordClash.Game.ChanceToPrizeBehavior.ChanceEnum;

namespace ChordClash.Game.Tests;

public sealed class PropTests : StageTest
{
    /// <summary>
    /// The rows start from 3 lives. A kit adds 40 health up to a ceiling of 100, so 50 becomes 90
    /// but 80 stops at 100; a coin leaves health at 50 and makes the lives 4.
    /// </summary>
    [Theory]
    [InlineData(ALLWAYS_AID_KIT, 50, 90, 3)]
    [InlineData(ALLWAYS_AID_KIT, 80, 100, 3)]
    [InlineData(ALLWAYS_COIN, 50, 50, 4)]
    [InlineData(NEVER, 50, 50, 3)]
    public void APunchedCrateGivesUpItsPrizeOnce(ChanceToPrizeBehavior.ChanceEnum prize, float before, float after, int lives)
    {
        var crate = Prop.Crate(Floor(22), prize);
        StartQuietStage(crate);
        Hero.GetPersonalID().Health!.PercentualValue = before;

        Game.Tap(Control.Punch).Wait(1).Tap(Control.Punch).Wait(2);
        Assert.False(crate.Get<IThrowable>().CanBeThrowed);
        var items = Game.Scene.FindAll<CollectibleItemBase>();
        Assert.Equal(prize == NEVER ? 0 : 1, items.Count);
        // LandingLift is taken off because an item's Y at rest lies that much above the floor
        // line.
        Assert.All(items, item => Assert.Equal(StageSpace.FloorY, item.Y - item.LandingLift, tolerance: 1.1f));

        // Walking right for 40 steps takes him over the prize; with NEVER the same walk must
        // change nothing.
        Game.Tap(Control.Right, 40).Wait(0.5f);
        Assert.Equal((after, lives), (HealthOf(Hero), Hero.GetPersonalID().LifeCount));
        Assert.Null(Game.Scene.Find<CollectibleItemBase>());
    }

    [Fact]
    public void APrizeStandsStillThroughAPauseAndLandsAfterIt()
    {
        StartQuietStage(Prop.Crate(Floor(22), ALLWAYS_AID_KIT));
        Game.Tap(Control.Punch).Wait(1).Tap(Control.Punch);
        // The pause has to catch the prize in the air, since one already lying on the floor would
        // stand still in any case.
        Assert.True(Game.StepUntil(() => Game.Scene.Find<CollectibleItemBase>() is { } rising && rising.Y > StageSpace.FloorY + 5, 2));
        var kit = Game.Scene.Find<CollectibleItemBase>()!;

        // The extra step comes before the position is noted, so the two seconds that follow are
        // compared with a scene already paused.
        Game.Tap(Control.Start).Step();
        var place = kit.Position;
        Game.Wait(2);
        Assert.Equal(place, kit.Position);

        Game.Tap(Control.Start).Wait(2);
        Assert.Equal(StageSpace.FloorY, kit.Y - kit.LandingLift, tolerance: 1.1f);
    }

    [Fact]
    public void AThrownCrateFellsAnEnemyAndBreaksOnTheFloor()
    {
        var crate = Prop.Crate(Floor(12));
        StartQuietStage(crate);
        var punk = PlacePunk(Floor(-45));

        Game.Tap(Control.Punch).Wait(2);

        Assert.True(punk.IsKilled());
        Assert.False(crate.Get<IThrowable>().CanBeThrowed);
        // The crate starts at 12 and comes down 72 to 92 units to the left, beyond the punk at
        // -45, so felling him does not end its flight.
        Assert.InRange(crate.Position.X, -80, -60);
        Assert.Equal(StageSpace.FloorY, crate.Position.Y, tolerance: 1.1f);
    }

    /// <summary>
    /// Lifted only from his front foot over its edge until his middle reaches it: a punch from further off breaks it, and from
    /// further in his reach starts inside it and finds nothing.
    /// </summary>
    [Theory]
    [InlineData(Control.Right)]
    [InlineData(Control.Left)]
    public void ACrateWalkedIntoFromEitherSideIsLiftedByAPunchOnceTheHeroStops(Control arrow)
    {
        var crate = Prop.Crate(Floor(arrow == Control.Right ? 40 : -40));
        StartQuietStage(crate);
        var throwable = crate.Get<IThrowable>();

        Game.Held = arrow;
        // Stopping at the first step of contact leaves him near the crate's edge, within the
        // stretch where a punch lifts; walking on could carry him past its middle.
        Assert.True(Game.StepUntil(() => Hero.IsEmbrancingTo(throwable), 2), "He does not reach it.");
        Game.Held = default;
        Game.Wait(0.2f).Tap(Control.Punch);

        Assert.True(Game.StepUntil(() => crate.Position.Y > StageSpace.FloorY + 5, 1), "It is not lifted.");
        Assert.True(throwable.CanBeThrowed);
    }

    /// <summary>
    /// Standing with his boxes over it, facing either way, a punch lifts it while its middle is not behind his feet, also with both
    /// his feet on it; past its middle it is behind him.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(7, true)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    [InlineData(-6, false)]
    public void ACrateIsLiftedByAPunchUnlessItsMiddleIsBehindHisFeet(float ahead, bool isLifted)
    {
        // Both sides mirror each other: with 14 ahead he stands at 26 facing a crate at 40, then
        // at -26 facing one at -40. With -6 he stands at 46 or -46, past the crate's middle. Each
        // pass starts a new stage, so the first crate cannot affect the second.
        foreach (int side in (int[])[1, -1])
        {
            var crate = Prop.Crate(Floor(40 * side));
            StartQuietStage(crate);
            if (side < 0)
                Hero.Flip();
            Hero.PutIn((40 - ahead) * side, Hero.Z);
            Game.Step(3);
            // Contact is checked for the rows that expect no lift too, so those cannot pass merely
            // because he stands out of reach.
            Assert.True(Hero.IsEmbrancingTo(crate.Get<IThrowable>()));

            Game.Tap(Control.Punch);

            Assert.Equal(isLifted, Game.StepUntil(() => crate.Position.Y > StageSpace.FloorY + 5, 1));
        }
    }

    [Fact]
    public void AnotherThrowRequestStartsTheCratesLiftAgain()
    {
        var crate = Prop.Crate(Floor(40)).Get<BreakableStuffManager2>();
        StartQuietStage(crate.SceneObject);

        crate.InvokeThrow(SenseEnum.RIGHT);
        Game.Wait(0.4f);
        crate.InvokeThrow(SenseEnum.LEFT);
        Game.Wait(0.35f);
        // This is 0.75 s after the first request but only 0.35 s after the second; a crate still
        // on its start position shows that the lift is counted from the latest one.
        Assert.Equal(Floor(40), crate.SceneObject.Position);

        Game.Wait(0.5f);
        // By now 0.85 s have passed since the second request, and an X below 40 means it went
        // left, as that request asked, and not right.
        Assert.True(crate.SceneObject.Position.X < 40, "It has not left, or not the latest way.");
    }

    /// <summary>
    /// At 0.2 s the crate is still waiting to leave, as the test above finds it unmoved 0.35 s
    /// after a request; 0.7 s tries a much later moment of the same throw.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void BreakingACrateEndsItsThrow(float seconds)
    {
        var crate = Prop.Crate(Floor(40, z: -50)).Get<BreakableStuffManager2>();
        StartQuietStage(crate.SceneObject);
        crate.InvokeThrow(SenseEnum.RIGHT);

        Game.Wait(seconds);
        crate.HitMe(new Hit { Source = Hero, Victim = crate, DamagePercentage = 10 });
        Game.Wait(3);

        // The comparison is exact and made 3 s after the hit, so a throw that carried on would
        // show as a changed position.
        Assert.Equal(Floor(40, z: -50), crate.Position);
    }

    [Fact]
    public void APunchedTotemSlidesThroughEnemiesAndOutOfTheView()
    {
        var totem = Prop.Totem(Floor(20));
        StartQuietStage(totem);
        var punk = PlacePunk(Floor(60));

        Game.Tap(Control.Punch);

        // The punk only has to be knocked down; the totem must then go on past him until it is
        // destroyed, which the last assertion waits for.
        Assert.True(Game.StepUntil(() => punk.CurrentStatus == ActionCharacterEnum.BITTEN_FALLDOWN, 2));
        Assert.Equal(totem.Scale.X < 0, totem.Get<SpriteRenderer>().FlipX);
        Assert.True(Game.StepUntil(() => totem.IsDestroyed, 6));
    }

    [Fact]
    public void StrikingTheSlidingTotemDestroysItAndSparesTheHero()
    {
        var totem = Prop.Totem(Floor(20)).Get<InformationTottenManager>();
        StartQuietStage(totem.SceneObject);
        var blow = new Hit { Source = Hero, Victim = totem };

        // The first blow sets the totem sliding and the second, five steps later, destroys it.
        // Both come straight through HitMe, so the hero's reach and timing play no part.
        totem.HitMe(blow);
        Game.Step(5);
        totem.HitMe(blow);
        Game.Wait(0.5f);

        Assert.Equal((true, 100), (totem.IsDestroyed, HealthOf(Hero)));
    }

    [Fact]
    public void ADrumBlowsUpItsNeighboursButNotWhatStandsInFront()
    {
        // The drums and the punk beside them stand 22 apart, at 24, 46 and 68, so the blast can
        // pass from one to the next. The other punk shares the first drum's X and differs only in
        // depth.
        SceneObject first = Prop.Drum(Floor(24)), second = Prop.Drum(Floor(46));
        StartQuietStage(first, second);
        EnemyCharacterBase beside = PlacePunk(Floor(68)), inFront = PlacePunk(Floor(24, z: -110));

        // Kicking stops once the drum counts as killed, which comes before it is destroyed; that
        // gap lets the hero run left out of the blast. Twelve kicks are the limit, so a drum that
        // never gives in fails the test instead of hanging it.
        for (int i = 0; i < 12 && !first.Get<ISomething>().IsKilled(); i++)
            Game.Tap(Control.Kick).Wait(0.7f);
        Game.Tap(Control.Left, 40);

        Assert.True(Game.StepUntil(() => first.IsDestroyed && second.IsDestroyed, 6));
        Game.Wait(1);
        Assert.Equal((true, 100, 100), (HealthOf(beside) < 100, HealthOf(inFront), HealthOf(Hero)));
    }

    [Fact]
    public void ABlastBreaksACrate()
    {
        SceneObject drum = Prop.Drum(Floor(50)), crate = Prop.Crate(Floor(72));
        StartQuietStage(drum, crate);

        // Setting off the explosion directly leaves the crate, 22 units away, touched by nothing
        // but the blast.
        drum.Get<ExplosiveObstacle>().ThrowExplosion();
        Game.Wait(1);

        Assert.False(crate.Get<IThrowable>().CanBeThrowed);
    }

    [Fact]
    public void AHeroWhoComesDownOnADrumReachesTheFloor()
    {
        StartQuietStage(Prop.Drum(Floor(48)));
        float standing = Hero.Y;

        Game.Tap(Control.Right | Control.Jump, 5).Wait(2);

        // He must end within 10 units of the drum at 48, or standing at his old height would prove
        // nothing about landing on it.
        Assert.InRange(Hero.X, 38, 58);
        Assert.Equal(standing, Hero.Y);
    }

    [Theory]
    [InlineData(ObstacleAlgorithmEnum.BLOCKING, false)]
    [InlineData(ObstacleAlgorithmEnum.IMPULSE, false)]
    [InlineData(ObstacleAlgorithmEnum.IGNORE, true)]
    public void AnObstacleStopsTheHeroUnlessItIgnoresHim(ObstacleAlgorithmEnum algorithm, bool passes)
    {
        StartQuietStage(new SceneObject("wall") { LocalPosition = Floor(30) }
            .With(new Obstacle { ObstacleAlgorithmEnum = algorithm }, new BoxVolume { Size = new Vector3(10, 200, 40) }));

        // He jumps at the wall first and then walks for 180 steps, so both ways of meeting it are
        // tried before his X is compared with its centre at 30.
        Game.Tap(Control.Right | Control.Jump, 5).Tap(Control.Right, 180);
        Assert.Equal(passes, Hero.X > 30);

        Game.Tap(Control.Left, 150);
        Assert.True(Hero.X < 0, "He is stuck in it.");
    }

    [Fact]
    public void AnEnemyBehindTheSceneryIsHiddenUntilHeComesOutAtTheBack()
    {
        StartQuietStage(new SceneObject("fence") { LocalPosition = Floor(60) }
            .With(new BackstageMass(), new BoxVolume { Size = new Vector3(30, 200, 20) }));

        var punk = PlacePunk(Floor(60));
        Game.Step(2);
        Assert.False(punk.Visible);

        // Nobody moves the punk by hand: he has to walk out of the fence's volume himself within a
        // second.
        Assert.True(Game.StepUntil(() => punk.Visible, 1));
        Assert.InRange(punk.Z, -70, -55);
    }

    [Theory]
    [InlineData(-50, true)]
    [InlineData(-35, false)]
    [InlineData(-100, false)]
    public void ATicketGateSwingsForWhoeverStandsInFrontOfIt(float z, bool swings)
    {
        // The animator has just these two clips, so the state name alone tells whether the gate
        // fired its Throw trigger.
        var controller = AnimatorController.Playing(new AnimationClip("stand", 1));
        controller.Add(new AnimationClip("throw", 1)).On(AnimatorParameters.Throw);
        var animator = new Animator(controller);
        var gate = new SceneObject("gate") { LocalPosition = Floor(0, z) + Vector3.UnitY * 10 };
        StartQuietStage(gate.With(animator, new TicketGateManager()));

        Game.Step(5);

        Assert.Equal(swings, animator.StateName == "throw");
    }
}
