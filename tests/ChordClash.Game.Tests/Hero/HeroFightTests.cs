/*
 * Plays the hero's moves against dummy enemies and checks the clip, the damage and the way back to
 * a state in which he obeys the keys. Play feeds key scripts, where a colon gives the frames a key
 * is held and a bare number the frames to wait; Strike deals blows to the hero himself. A typical
 * test places a dummy at a measured distance, plays keys, checks Playing at once, then steps the
 * game until the move is over. Throw launches a single projectile without keys, for the tests of
 * picks and stars.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game.Tests;

public sealed class HeroFightTests : ArenaTest
{
    [Theory]
    [InlineData("Punch", "punch", 26, 10)]
    [InlineData("Kick", "kick", 26, 15)]
    [InlineData("Punch 8 Punch 8 Punch", "guitar-punch-combo", 22, 50)]
    [InlineData("Punch 8 Punch 8 Kick", "kick-combo", 22, 100)]
    [InlineData("Right+Jump 8 Kick", "flyingKick-comboA", 50, 20)]
    [InlineData("Right+Jump 30 Punch", "flyingKick-comboB", 60, 20)]
    [InlineData("Punch 14", "throwing", 11, 50)]
    [InlineData("Punch", "punch", 28, 0)]
    public void EveryMovePlaysHurtsAndEnds(string keys, string clip, float distance, float damage)
    {
        // The dummy starts at 100 health. A punch takes 10 at a distance of 26 but nothing at 28,
        // so the two rows bracket its reach.
        var dummy = AddDummy(distance);
        Play(keys);
        Assert.Equal(clip + "-animation", Playing);

        Game.Wait(5);
        Assert.Equal(100 - damage, HealthOf(dummy));
        AssertHeObeys();
    }

    [Fact]
    public void QuickPunchesDoNotPutOffAThrow()
    {
        var dummy = AddDummy(ahead: 11);
        for (int punch = 0; punch < 6; punch++)
            Play("Punch 5");

        Assert.Same(EnemyActionCharacterEnum.BEEN_THROWN, dummy.CurrentStatus);
    }

    /// <summary>An enemy stands with his controls off for a moment after each blow; the landing leaves a timer on the hero's schedule.</summary>
    [Fact]
    public void AnEnemyWithHisControlsOffIsThrownJustAfterALanding()
    {
        var dummy = AddDummy(ahead: 11);
        dummy.Enabled = false;
        Play("Jump");
        AssertSoon(() => !Hero.IsJumping(), seconds: 2, "He does not land.");

        Play("Punch 40");
        Assert.Same(EnemyActionCharacterEnum.BEEN_THROWN, dummy.CurrentStatus);
    }

    [Fact]
    public void AComboBegunInTheFrameAfterTheLastOneEndedPlaysAndEnds()
    {
        Play("Punch 8 Punch 8 Punch");
        // The next combo is started by a direct call, since pressing keys would take frames and
        // miss the one right after he stands.
        Assert.True(Game.StepUntil(() => Hero.LiveCurrentStatus == STAND, seconds: 5));
        Hero.ChangeAnimation(PlayerOneActionCharacterEnum.COMBO_GUITAR_PUNCH);

        Game.Wait(5);
        AssertHeObeys();
    }

    [Theory]
    [InlineData("Right:4 4 Punch", "guitar-throwing-body", 23)]
    [InlineData("Right:4 4 Punch", "guitar-throwing-body", 54)]
    [InlineData("Jump 14 Right:4 4 Punch", "guitar-throwing-air", 23)]
    [InlineData("Jump 14 Right:4 4 Punch", "guitar-throwing-air", 50)]
    public void TheGuitarKnocksDownNearOrFarAndComesBack(string keys, string clip, float distance)
    {
        var dummy = AddDummy(distance);
        Play(keys);
        Assert.Equal(clip + "-animation", Playing);

        Assert.True(Game.StepUntil(() => dummy.CurrentStatus == BITTEN_FALLDOWN, seconds: 3));
        Assert.True(Game.StepUntil(() => Hero.CurrentStatus == STAND, seconds: 1.5f));
        AssertHeObeys();
    }

    [Theory]
    [InlineData("Punch", "reaper-punch-combo")]
    [InlineData("Kick", "reaper-cypher-combo")]
    [InlineData("Right:4 4 Punch", "reaper-slide-combo")]
    [InlineData("Jump", "reaper-jump")]
    public void EveryReaperMovePlaysHurtsAndEnds(string keys, string clip)
    {
        // He walks left to gain room, then taps right to face that way again.
        Play("Left:40 Right 40");
        BecomeReaper();
        var dummy = AddDummy(ahead: 22);
        Play(keys);
        Assert.Equal(clip + "-animation", Playing);

        Game.Wait(5);
        Assert.InRange(HealthOf(dummy), 0, 90);
        AssertHeObeys();
    }

    [Fact]
    public void PunchesDuringTheTransformationDoNotLeaveHimInAMansPose()
    {
        // Each round shifts the taps by a frame against the transformation, from 20 to 27 frames
        // after the hold, so that they fall on different moments of the change.
        for (int lead = 0; lead < 8; lead++)
        {
            Hero.Rage.Increase(100);
            Play($"Punch:65 {20 + lead}");
            // The change takes some sixteen taps; four times that is never enough.
            for (int punches = 0; !Hero.ReaperMode; punches++)
            {
                Assert.True(punches < 64, $"Still a man after {punches} punches.");
                Play("Punch");
            }

            Play("Punch");
            AssertHeObeys();
            // Without rage he turns back into a man. The next round needs that: were he still the
            // reaper, the loop of punches would end before its first tap.
            Hero.Rage.Decrease(100);
            Game.Wait(2);
        }
    }

    [Fact]
    public void TheSlideCrossesTheScreen()
    {
        // At 42.7 units a second, 90 frames take him some 64 units left of the middle, so passing
        // 70 means crossing nearly the whole width.
        Play("Left:90 Right 40");
        BecomeReaper();
        Play("Right:4 4 Punch");
        Assert.True(Game.StepUntil(() => Hero.X > 70, seconds: 1.5f));
        Assert.True(Game.StepUntil(() => Hero.CurrentStatus == STAND, seconds: 0.1f));
    }

    [Fact]
    public void HoldingPunchAtFullRageMakesHimTheReaperForFiftySeconds()
    {
        Hero.Rage.Increase(99);
        // At 99 rage even twice the hold that works at 100 does nothing.
        Play("Punch:130 60");
        Assert.Equal("stand-animation", Playing);

        Hero.Rage.Increase(1);
        Play("Punch:65");
        Assert.Equal("transform-to-reaper-animation", Playing);
        Game.Wait(1);
        // A blow to the reaper must cost no health. Fifty seconds after the hold he is still the
        // reaper and two later he is not, which brackets the duration.
        Strike(50, HitClassifyEnum.CRITICAL);
        Game.Wait(49);
        Assert.Equal(("reaper-stand-animation", 100), (Playing, HealthOf(Hero)));

        Game.Wait(2);
        Assert.Equal("stand-animation", Playing);
        AssertHeObeys();
    }

    [Theory]
    [InlineData(15)]
    [InlineData(18)]
    [InlineData(30)]
    public void TenPunchesKillAtAnyPaceTooSlowForACombo(int stepsApart)
    {
        var dummy = AddDummy(ahead: 20);
        for (int punch = 0; punch < 10; punch++)
        {
            // Checked before each punch, so after n punches exactly 10n points are gone. At the
            // closest pace, 15 steps, three punches span 30 frames, past the 24 that a combo
            // allows.
            Assert.Equal(100 - 10 * punch, HealthOf(dummy));
            // The tap itself takes up the other two steps of the interval.
            Game.Tap(Control.Punch).Step(stepsApart - 2);
        }

        Assert.Equal((100, 5), (Hero.GetPersonalID().Score, Hero.Rage.Percentage));
        Assert.True(Game.StepUntil(() => dummy.IsDestroyed, seconds: 4));
    }

    [Fact]
    public void AKickedOpponentFliesLandsAndGetsUp()
    {
        var dummy = AddDummy(ahead: 20);
        float ground = dummy.Y;
        Play("Kick 36");
        Assert.InRange(dummy.Y - ground, 25, 32);

        Assert.True(Game.StepUntil(() => dummy.CurrentStatus == RECOVER, seconds: 2));
        Game.Wait(10);
        Assert.Same(STAND, dummy.CurrentStatus);
        Assert.Equal(ground, dummy.Y, 0.01f);
        Assert.Equal(85, HealthOf(dummy));
    }

    [Fact]
    public void ALostLifeGivesFullHealthAndTenSecondsOfBlinkingButTheLastIsFinal()
    {
        var sprite = Hero.SceneObject.Get<SpriteRenderer>();
        for (int livesLeft = 2; livesLeft > 0; livesLeft--)
        {
            Strike(100);
            Game.Wait(10);
            // Ten seconds on, a blow of 50 must still do nothing, and the zero alpha just after
            // shows that the blinking goes on.
            Strike(50);
            Assert.Equal((livesLeft, 100), (Hero.GetPersonalID().LifeCount, HealthOf(Hero)));
            Assert.True(Game.StepUntil(() => sprite.Tint.A == 0, seconds: 0.1f));

            Game.Wait(0.5f);
            // Half a second later the protection is over, and the sprite must have stopped on a
            // visible frame rather than a blank one.
            Assert.Equal((false, 1), (Hero.IsInvencicle, sprite.Tint.A));
            AssertHeObeys();
        }

        Strike(100);
        Game.Wait(3);
        Assert.True(Hero.IsDestroyed && PlayerOneCharacter.IsPlayerDead());
    }

    [Fact]
    public void ALifeLostHighUpLeavesHimStanding()
    {
        // A jump lasts about 55 frames, so 26 puts him near its top. His health is then emptied in
        // the same frame as the critical blow.
        Play("Jump 26");
        Strike(1, HitClassifyEnum.CRITICAL);
        Hero.GetHealthManager().Clear();

        AssertHeObeys();
    }

    [Fact]
    public void AGroundThrowBegunAsHeJumpsEndsWhenHeLands()
    {
        Play("Right:120 40");
        Game.Held = Control.Jump;
        Game.Step(2).Held = default;
        // ThrowGuitar is called directly, because the jump has begun by now and a punch key would
        // give the air throw.
        Hero.ThrowGuitar();

        Assert.True(Game.StepUntil(() => Hero.HasJustLanded(), seconds: 2));
        Assert.Same(STAND, Hero.LiveCurrentStatus);
    }

    [Fact]
    public void ABlowAtAnyMomentOfAnAirThrowLetsHimDown()
    {
        foreach (int height in (int[])[5, 25, 42])
        {
            // Sixty rounds run on one hero. Each blow is of a single point, so together they
            // cannot use up his 100 health.
            for (int moment = 0; moment < 20; moment++)
            {
                Play($"Jump {height} Right:3 Punch");
                Assert.Equal("guitar-throwing-air-animation", Playing);
                Game.Step(moment);
                Strike(1);
                Assert.True(Game.StepUntil(() => Hero.CurrentStatus == STAND, seconds: 1.5f), $"Stuck after {height} and {moment} steps.");
                Game.Wait(1);
            }
        }
        AssertHeObeys();
    }

    [Fact]
    public void ACaughtGuitarStaysCaughtWhateverElseItLeaves()
    {
        Play("Right:4 4 Punch");
        var guitar = Game.Scene.Find<RotatingGuitarProjectile>()!;
        // The half second lets the guitar get away first; straight after the throw it is still
        // close to him, and the condition would hold at once.
        Assert.True(Game.Wait(0.5f).StepUntil(() => guitar.X - Hero.X < 12, seconds: 2), "The guitar does not come back.");

        // The post stands close by the guitar, so that the guitar parts from it while being
        // caught, and that must not undo the catch.
        var post = new SceneObject("post") { Position = guitar.Position + new Vector3(9, 0, 0) }.With(new BoxVolume());
        Game.Scene.Add(post);

        Assert.True(Game.StepUntil(() => Hero.Enabled, seconds: 0.25f));
        AssertHeObeys();
    }

    [Theory]
    [InlineData(1, 30, 82)]
    [InlineData(1, 40, 88)]
    [InlineData(3, 40, 88)]
    [InlineData(6, 50, 88)]
    [InlineData(10, 50, 88)]
    public void AGuitarThrownLowInAJumpStillStrikesWhenItClimbsOutOfTheFloor(int lead, float ahead, float health)
    {
        var dummy = AddDummy(ahead);
        Play($"Jump {lead} Right:3 Punch");
        Assert.Equal("guitar-throwing-air-animation", Playing);

        Game.Wait(4);
        Assert.Equal(health, HealthOf(dummy));
    }

    [Fact]
    public void EveryDeathOfTheGuitarRunsTheCallbackItWasGiven()
    {
        Hero.ThrowGuitar();
        var guitar = Game.Scene.Find<RotatingGuitarProjectile>()!;
        var ended = new List<string>();
        guitar.BeginKill(() => ended.Add("first"));
        Game.Step();
        // The second kill comes one step after the first. Below, First throws on an empty list, so
        // the test also fails when no callback ran.
        guitar.BeginKill(() => ended.Add("second"));

        Game.Wait(1);
        Assert.True(guitar.IsDestroyed);
        Assert.Equal("first", ended.First());
    }

    [Fact]
    public void APickDiesOnAWallWithoutStrikingAndEndsItsThrow()
    {
        // The wall's height of 12 is that of the hand from which Throw launches.
        var wall = new SceneObject("wall") { Position = Hero.Position + new Vector3(25, 12, 0) }.With(new BoxVolume());
        Game.Scene.Add(wall);
        int ended = 0;
        var pick = Throw(GuitarPickProjectile.PrefabPath, Hero, () => ended++);

        Game.Wait(4);
        Assert.Equal((true, 1, 0), (pick.IsDestroyed, ended, Hero.GetPersonalID().Score));
        Assert.Empty(Hero.GetProjectileList());
    }

    [Theory]
    [InlineData(ShourikenProjectile.PrefabPath)]
    [InlineData(WeakShourikenProjectile.PrefabPath)]
    public void AStarHurtsHimOnceAndIsGone(string template)
    {
        var thrower = AddDummy(ahead: 50);
        var star = Throw(template, thrower);

        Game.Wait(4);
        Assert.Equal((95, true), (HealthOf(Hero), star.IsDestroyed));
        Assert.Empty(thrower.GetProjectileList());
        AssertHeObeys();
    }

    [Fact]
    public void APickStrikesOneEnemyAndScores()
    {
        // The second enemy stands in line behind the first and must be spared, because the pick is
        // spent on the near one.
        var (near, far) = (AddDummy(ahead: 30), AddDummy(ahead: 45));
        var pick = Throw(GuitarPickProjectile.PrefabPath, Hero);

        Game.Wait(4);
        Assert.Equal((95, 100, 10), (HealthOf(near), HealthOf(far), Hero.GetPersonalID().Score));
        Assert.True(pick.IsDestroyed);
    }

    [Fact]
    public void AThrowsArgumentsAreChecked()
    {
        // This guitar is made but not thrown. It serves the calls that need a valid argument
        // beside the null one.
        var guitar = PrefabSingletonFactory.GetPrefabInstance(new PrefabCharacter(RotatingGuitarProjectile.PrefabPath))
            .Instantiate(Hero.Position).Get<RotatingGuitarProjectile>();
        (string, Action)[] calls =
        [
            ("source", () => _ = new ProjectileManager(null!)),
            ("throwingAlgorithm", () => Hero.GetProjectileManager().Throw(null!, guitar, 0, () => { })),
            ("projectile", () => Hero.GetProjectileManager().Throw(new LinearThrowingAlgorithm(Hero, guitar), null!, 0, () => { })),
            ("source", () => _ = new LinearThrowingAlgorithm(null!, guitar)),
            ("projectile", () => _ = new LinearBoomerangThrowingAlgorithm(Hero, null!)),
            ("projectile", () => _ = new TriangleBoomerangJumpingThrowingAlgorithm(Hero, null!)),
            ("projectile", () => _ = new SinusoidThrowingAlgorithm(Hero, null!)),
            ("action", () => guitar.RegisterEventPassingThroughSomething(null!)),
            ("something", () => guitar.OnShocking(null!)),
            ("something", () => guitar.IsTouchingOn(null!)),
            ("source", () => ExplosionFactory.GetExplosion(null!)),
        ];

        Assert.All(calls, call => Assert.Equal(call.Item1, Assert.Throws<ArgumentNullException>(call.Item2).ParamName));
        // The refused throws must leave nothing in his list of projectiles.
        Assert.Empty(Hero.GetProjectileList());
    }

    private static ShotProjectile Throw(string template, CharacterBase thrower, Action? ending = null)
    {
        var hand = thrower.Position + new Vector3(0, 12, 0);
        var shot = PrefabSingletonFactory.GetPrefabInstance(new PrefabCharacter(template)).Instantiate(hand).Get<ShotProjectile>();
        (shot.Source, shot.CurrentSense) = (thrower, thrower.CurrentSense);
        // Source and direction are set before the throw, so the shot belongs to the thrower and
        // flies the way he faces.
        thrower.GetProjectileManager().Throw(new LinearThrowingAlgorithm(thrower, shot, speed: 2), shot, 0, ending ?? (() => { }));
        return shot;
    }
}
