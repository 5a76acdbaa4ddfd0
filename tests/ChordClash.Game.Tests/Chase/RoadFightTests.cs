/*
 * Single encounters on the chase road are staged here, and damage, lives, score, speed and
 * steering are checked against exact numbers and times. The constructor runs anew for each test
 * case and clears the road, so a test meets only what it places. Placed enemies hold still until
 * EnableStrategy is set on their pad, which is where the timed tests start counting. Game.Step
 * advances by frames, while Game.Wait and Game.StepUntil take seconds, so a bound such as 2 / 60f
 * means two frames.
 */
namespace ChordClash.Game.Tests;

public sealed class RoadFightTests : RoadTest
{
    public RoadFightTests() => StartEmptyRoad();

    [Fact]
    public void ARiderDiesOnTheFourthPickACarOnTheTenthAndTheTruckOnTheEightieth()
    {
        var rider = Place<MotoEnemyCharacter>(ahead: 60);
        Assert.Equal(4, PicksToKill(rider));
        Assert.True(Game.StepUntil(() => rider.IsDestroyed, 1));

        var car = PlaceCar(ahead: 80);
        Assert.Equal(10, PicksToKill(car));
        Assert.True(Game.StepUntil(() => car.IsDestroyed, 3));
        Game.Step(2);
        // The other cars are switched off so that none can get between the hero and the truck or
        // add hits to the count below.
        Cars.ForEach(other => other.SceneObject.Active = false);

        // From beside its flank, where neither the wreck nor its blast reaches him.
        var truck = Place<TruckBossCharacter>(ahead: 110, beyond: 22);
        Assert.Equal(80, PicksToKill(truck));
        Assert.True(Game.StepUntil(() => truck.IsDestroyed, 2));
        Game.Wait(1);
        // The three kills took 4 + 10 + 80 = 94 picks at 10 points each, which makes 940, so a
        // kill itself adds nothing. Lives and health show that no wreck or blast touched the hero.
        Assert.Equal((3, 100, 940), (Lives, HealthOf(Hero), Hero.GetPersonalID().Score));
        Assert.Equal((10, 0.5f), (ActionCharacterEnum.PUNCHING.Weight, ActionCharacterEnum.GENERIC_HIT.Weight));
    }

    [Fact]
    public void APickThatVanishedOnAWallHurtsNoRiderWhoRidesIntoItsPlace()
    {
        var wall = new SceneObject("wall") { Position = Hero.Position + new Vector3(40, 12, 0) }.With(new BoxVolume());
        Game.Scene.Add(wall);
        Game.Tap(Control.Punch);
        var pick = Game.Scene.Find<GuitarPickProjectile>()!;
        Assert.True(Game.StepUntil(() => !pick.Visible, 1));
        // The wall stays a little longer than the pick is visible, so it is gone only after the
        // pick has come to rest there.
        Game.Wait(0.3f);
        wall.Destroy();

        // Place adds these offsets to the hero's position, so the rider lands exactly where the
        // invisible pick is.
        var rider = Place<MotoEnemyCharacter>(ahead: pick.X - Hero.X, beyond: pick.SceneObject.Position.Z - Hero.Z);
        Game.Wait(1);
        // The pick must still exist here. Had it been removed already, an unhurt rider would prove
        // nothing.
        Assert.False(pick.IsDestroyed);
        Assert.Equal((100, 0), (HealthOf(rider), Hero.GetPersonalID().Score));
    }

    /// <summary>A pick fired as the last life goes flies on for the frames before he falls, and strikes a rider just ahead.</summary>
    [Fact]
    public void APickOnItsWayWhenTheLastLifeGoesScoresButEarnsNoLife()
    {
        // The rider is far enough ahead that the pick needs more than two frames to reach him, and
        // near enough that it arrives before the hero falls.
        var rider = Place<MotoEnemyCharacter>(ahead: 26);
        (Record.Score, Record.LifeCount) = (PrizeManager.EXTRA_LIFE_BONUS - 5, 1);
        // The button is held for one frame only, so the life can be cleared right after the shot.
        Game.Held = Control.Punch;
        Game.Step();
        Game.Held = default;
        Hero.GetHealthManager().Clear();
        Assert.True(PlayerOneCharacter.IsGameOver());
        // The rider must be unhurt for two more frames. This proves that the hit comes after the
        // game was already over.
        Assert.False(Game.StepUntil(() => HealthOf(rider) < 100, 2 / 60f));
        Assert.True(Game.StepUntil(() => HealthOf(rider) < 100, 0.5f));
        // The score starts 5 short of the bonus and one hit gives 10, so it ends 5 above it. The
        // threshold is crossed, and the check that follows demands that the life count still stays
        // at 0.
        Assert.Equal(PrizeManager.EXTRA_LIFE_BONUS + 5, Record.Score);
        AssertTheGameStaysOver();
    }

    /// <summary>He lies on the road for two seconds before he is gone, and what the road brings may reach him.</summary>
    [Theory]
    [InlineData(CoinExtraLife.PrefabPath)]
    [InlineData(FirstAidKit.PrefabPath)]
    public void APickupThatReachesTheHeroAfterTheLastLifeDoesNotBringHimBack(string pickup)
    {
        Record.LifeCount = 1;
        Hero.GetHealthManager().Clear();
        var item = PrefabSingletonFactory.GetPrefabInstance(new PrefabCharacter(pickup)).Instantiate(Hero.Position + new Vector3(30, 0, 0));
        // The pickup is set drifting by hand, because it was instantiated directly and not sent by
        // a wave.
        var drift = item.Get<MovingDownTheRoadBehaviour>();
        (drift.Enabled, drift.ComparingSpeed) = (true, 2.8f);
        // Once its X is below the hero's, the pickup has passed over the place where he lies. The
        // 1.5 second limit keeps this inside the two seconds before he is removed.
        Assert.True(Game.StepUntil(() => item.Position.X < Hero.X, 1.5f));
        AssertTheGameStaysOver();
    }

    [Theory]
    [InlineData(20)]
    [InlineData(-20)]
    public void ARiderClosesInAndHisStarTakesFive(float beyond)
    {
        PadOf(Place<MotoEnemyCharacter>(ahead: 60, beyond)).EnableStrategy = true;
        // The rider needs time to close in, so an early hit fails the test as much as a missing
        // one.
        Assert.False(Game.StepUntil(() => HealthOf(Hero) < 100, 2.4f));
        Assert.True(Game.StepUntil(() => HealthOf(Hero) < 100, 4));
        // Two further seconds at 95 show that one star takes 5 once and does not go on hurting
        // him.
        Game.Wait(2);
        Assert.Equal(95, HealthOf(Hero));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TouchingACarOrTheTruckCostsOneLifeAndHeRidesOn(bool isTruck)
    {
        // Deaths are counted through the event, because a contact that lasts several frames must
        // still kill him only once.
        int deaths = 0;
        Hero.DyingEvent += (_, _) => deaths++;
        if (isTruck)
            Place<TruckBossCharacter>(ahead: 40);
        else
            PlaceCar(ahead: 20);
        Game.Wait(2).Tap(Control.Down, 60).Wait(10);
        // By now he has full health again and the protection after his death has run out.
        Assert.Equal((2, 100, 1, false), (Lives, HealthOf(Hero), deaths, Hero.IsInvencicle));
        Assert.InRange(Hero.Z, 460, 470);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(10, false)]
    public void TheTruckBrakesOnlyOnAHeroStraightBehindIt(float beyond, bool brakes)
    {
        var truck = Place<TruckBossCharacter>(ahead: 120, beyond);
        PadOf(truck).EnableStrategy = true;
        // Place leaves the truck at speed 2, so a speed below zero can only come from braking.
        Assert.Equal(brakes, Game.StepUntil(() => truck.Vehicle!.CurrentRoadSpeed < 0, 1));
    }

    [Fact]
    public void ATruckThatStaysAheadOutOfSightIsSlowedAfterSevenSeconds()
    {
        var truck = Place<TruckBossCharacter>(ahead: 600);
        float lastSpeed = truck.Vehicle!.CurrentRoadSpeed;
        List<float> changes = [];
        ((TruckVehicle)truck.Vehicle).ChangingCurrentRoadSpeedEvent += (_, e) =>
        {
            // Each entry is the change since the last report, not the speed itself. Rounding
            // removes float residue so that it can be compared with -2 exactly.
            changes.Add(MathF.Round(e.Vehicle.CurrentRoadSpeed - lastSpeed, 2));
            lastSpeed = e.Vehicle.CurrentRoadSpeed;
        };
        PadOf(truck).EnableStrategy = true;
        Game.Wait(6.9f);
        Assert.Empty(changes);
        // This takes the total to 7.1 seconds, just past the moment of the change, after 6.9
        // seconds without one.
        Game.Wait(0.2f);
        Assert.Single(changes, -2f);
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(1, 0)]
    [InlineData(0.5f, -1)]
    public void TheTruckShovesACarTheWayThatItGainsOnIt(float truckSpeed, int shove)
    {
        var car = PlaceCar(ahead: 150);
        // Accelerate adds to the current speed, so passing the difference sets the car to exactly
        // 1.
        car.Accelerate(1 - car.CurrentRoadSpeed);
        var truck = Place<TruckBossCharacter>(ahead: 150);
        // With the truck's drift off, and the car's already off since the road was emptied, the
        // car's X can change only by being shoved.
        truck.SceneObject.Get<MovingDownTheRoadBehaviour>().Enabled = false;
        truck.Vehicle!.Accelerate(truckSpeed - truck.Vehicle.CurrentRoadSpeed);
        float x = car.X;
        Game.Step(10);
        // A shove moves the car one unit per frame, so ten frames give 10, 0 or -10 as the truck
        // is faster, equal or slower.
        Assert.Equal(10 * shove, car.X - x, tolerance: 1);
    }

    [Fact]
    public void TheTruckSweepsAcrossTheRoadSevenSecondsAfterItStartsDeciding()
    {
        Hero.IsInvencicle = true;
        var truck = Place<TruckBossCharacter>(ahead: 120, beyond: -40);
        PadOf(truck).EnableStrategy = true;
        // The truck starts 40 to the low side of the hero, so its sweep must raise Z.
        float z = truck.Z;
        Assert.False(Game.StepUntil(() => truck.Z != z, 6.9f));
        Assert.True(Game.StepUntil(() => truck.Z > z, 0.2f));
    }

    [Fact]
    public void TheTruckCrushesARiderAndACarShovesHimAside()
    {
        var car = PlaceCar(ahead: 100, beyond: 30);
        var shoved = Place<MotoEnemyCharacter>(ahead: 100, beyond: 30);
        Game.Wait(1);
        // The car and the rider were put on the same spot. The rider ends 20 to the low side of
        // the car, unhurt.
        Assert.Equal((car.Z - 20, 100), (shoved.Z, HealthOf(shoved)));

        Place<TruckBossCharacter>(ahead: 100, beyond: -50);
        var crushed = Place<MotoEnemyCharacter>(ahead: 100, beyond: -50);
        Assert.True(Game.StepUntil(() => crushed.IsDestroyed, 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASweepEndsAtEitherKerb(bool isTruck)
    {
        Hero.IsInvencicle = true;
        // A car shoves a rider aside, which would spoil the place where his sweep ends.
        Cars.ForEach(car => car.SceneObject.Active = false);
        DrivingEnemyCharacter enemy = isTruck ? Place<TruckBossCharacter>(ahead: 100) : Place<MotoEnemyCharacter>(ahead: 100);
        float halfDepth = enemy.SceneObject.Get<BoxVolume>().Size.Z / 2;
        foreach (var (way, kerb) in new[] { (VSenseEnum.UP, 559), (VSenseEnum.DOWN, 433) })
        {
            // The criterion is never met, so only the kerb or the hold time can end the sweep.
            PadOf(enemy).TurnAround(way, holdTime: 2, criteria: () => false);
            Game.Wait(12);
            // The enemy's edge stops at the kerb, so his middle is half his depth inside it, below
            // 559 going up and above 433 going down.
            Assert.Equal(kerb - way.GetValue() * halfDepth, enemy.Z, tolerance: 2.5f);
            // He must be free again, or the sweep the other way could not start.
            Assert.False(enemy.IsBlocked);
        }
    }

    [Fact]
    public void ARiderWhoStaysOutOfSightDies()
    {
        var rider = Place<MotoEnemyCharacter>(ahead: 400);
        Assert.False(Game.StepUntil(() => rider.IsDestroyed, 10));
        Assert.True(Game.StepUntil(() => rider.IsDestroyed, 1));
    }

    [Fact]
    public void WhateverIsPressedHeStaysOnTheRoadAndComesBackToHisSeat()
    {
        // The fixed seed repeats the same presses on each run, so a failure can be reproduced.
        var (random, y) = (new Random(4), Hero.Y);
        for (int i = 0; i < 600; i++)
        {
            // Any mix of the controls below Start may come up, but Jump is masked out in three
            // rounds of four, which leaves him time to land.
            Game.Held = (Control)random.Next((int)Control.Start) & (i % 4 == 0 ? ~Control.None : ~Control.Jump);
            Game.Step(random.Next(1, 40));
            // These limits lie 2 inside the kerbs at 433 and 559.
            Assert.InRange(Hero.Z, 435, 557);
            Assert.InRange(Hero.Y, y - 2, y + 50);
        }

        Game.Held = Control.None;
        Game.Wait(2);
        Assert.Equal((y, ActionCharacterEnum.STAND, SenseEnum.RIGHT), (Hero.Y, Hero.CurrentStatus, Hero.CurrentSense));
    }

    /// <summary>
    /// Steps through ten seconds one frame at a time, so that even a life regained for a single
    /// frame is caught.
    /// </summary>
    private void AssertTheGameStaysOver()
    {
        var gameOver = Game.World.Assets.Sound("sound/tracks/game-over");
        for (int frame = 0; frame < 10 * World.StepsPerSecond; frame++)
        {
            Game.Step();
            // The frame number stands on both sides only so that a failure message shows when it
            // happened.
            Assert.Equal((frame, 0, true), (frame, Record.LifeCount, Hero.IsDead()));
            // The first 60 frames may still play another track; from then on it must be the
            // game-over one.
            Assert.True(frame < 60 || Music.Clip == gameOver, $"{Music.Clip?.Path} plays at frame {frame}.");
        }
        Assert.True(Hero.SceneObject.IsDestroyed);
    }
}
