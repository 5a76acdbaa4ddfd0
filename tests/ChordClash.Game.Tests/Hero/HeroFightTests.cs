using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game.Tests;

public sealed class HeroFightTests : IDisposable
{
    private readonly Arena _arena = new();

    private PlayerOneCharacter Hero => _arena.Hero;

    private Playthrough Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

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
        var dummy = _arena.AddDummy(distance);
        _arena.Play(keys);
        Assert.Equal(clip + "-animation", _arena.Playing);

        Game.Wait(5);
        Assert.Equal(100 - damage, Arena.HealthOf(dummy));
        _arena.AssertHeObeys();
    }

    [Fact]
    public void QuickPunchesDoNotPutOffAThrow()
    {
        var dummy = _arena.AddDummy(ahead: 11);
        for (int punch = 0; punch < 6; punch++)
            _arena.Play("Punch 5");

        Assert.Same(EnemyActionCharacterEnum.BEEN_THROWN, dummy.CurrentStatus);
    }

    [Fact]
    public void AComboBegunInTheFrameAfterTheLastOneEndedPlaysAndEnds()
    {
        _arena.Play("Punch 8 Punch 8 Punch");
        Assert.True(Game.StepUntil(() => Hero.LiveCurrentStatus == STAND, seconds: 5));
        Hero.ChangeAnimation(PlayerOneActionCharacterEnum.COMBO_GUITAR_PUNCH);

        Game.Wait(5);
        _arena.AssertHeObeys();
    }

    [Theory]
    [InlineData("Right:4 4 Punch", "guitar-throwing-body", 23)]
    [InlineData("Right:4 4 Punch", "guitar-throwing-body", 54)]
    [InlineData("Jump 14 Right:4 4 Punch", "guitar-throwing-air", 23)]
    [InlineData("Jump 14 Right:4 4 Punch", "guitar-throwing-air", 50)]
    public void TheGuitarKnocksDownNearOrFarAndComesBack(string keys, string clip, float distance)
    {
        var dummy = _arena.AddDummy(distance);
        _arena.Play(keys);
        Assert.Equal(clip + "-animation", _arena.Playing);

        Assert.True(Game.StepUntil(() => dummy.CurrentStatus == BITTEN_FALLDOWN, seconds: 3));
        Assert.True(Game.StepUntil(() => Hero.CurrentStatus == STAND, seconds: 1.5f));
        _arena.AssertHeObeys();
    }

    [Theory]
    [InlineData("Punch", "reaper-punch-combo")]
    [InlineData("Kick", "reaper-cypher-combo")]
    [InlineData("Right:4 4 Punch", "reaper-slide-combo")]
    [InlineData("Jump", "reaper-jump")]
    public void EveryReaperMovePlaysHurtsAndEnds(string keys, string clip)
    {
        _arena.Play("Left:40 Right 40").BecomeReaper();
        var dummy = _arena.AddDummy(ahead: 22);
        _arena.Play(keys);
        Assert.Equal(clip + "-animation", _arena.Playing);

        Game.Wait(5);
        Assert.InRange(Arena.HealthOf(dummy), 0, 90);
        _arena.AssertHeObeys();
    }

    [Fact]
    public void TheSlideCrossesTheScreen()
    {
        _arena.Play("Left:90 Right 40").BecomeReaper().Play("Right:4 4 Punch");
        Assert.True(Game.StepUntil(() => Hero.X > 70, seconds: 1.5f));
        Assert.True(Game.StepUntil(() => Hero.CurrentStatus == STAND, seconds: 0.1f));
    }

    [Fact]
    public void HoldingPunchAtFullRageMakesHimTheReaperForFiftySeconds()
    {
        Hero.Rage.Increase(99);
        _arena.Play("Punch:130 60");
        Assert.Equal("stand-animation", _arena.Playing);

        Hero.Rage.Increase(1);
        _arena.Play("Punch:65");
        Assert.Equal("transform-to-reaper-animation", _arena.Playing);
        Game.Wait(1);
        _arena.Strike(50, HitClassifyEnum.CRITICAL);
        Game.Wait(49);
        Assert.Equal(("reaper-stand-animation", 100), (_arena.Playing, Arena.HealthOf(Hero)));

        Game.Wait(2);
        Assert.Equal("stand-animation", _arena.Playing);
        _arena.AssertHeObeys();
    }

    [Theory]
    [InlineData(15)]
    [InlineData(18)]
    [InlineData(30)]
    public void TenPunchesKillAtAnyPaceTooSlowForACombo(int stepsApart)
    {
        var dummy = _arena.AddDummy(ahead: 20);
        for (int punch = 0; punch < 10; punch++)
        {
            Assert.Equal(100 - 10 * punch, Arena.HealthOf(dummy));
            Game.Tap(Control.Punch).Step(stepsApart - 2);
        }

        Assert.Equal((100, 5), (Hero.GetPersonalID().Score, Hero.Rage.Percentage));
        Assert.True(Game.StepUntil(() => dummy.IsDestroyed, seconds: 4));
    }

    [Fact]
    public void AKickedOpponentFliesLandsAndGetsUp()
    {
        var dummy = _arena.AddDummy(ahead: 20);
        float ground = dummy.Y;
        _arena.Play("Kick 36");
        Assert.InRange(dummy.Y - ground, 25, 32);

        Assert.True(Game.StepUntil(() => dummy.CurrentStatus == RECOVER, seconds: 2));
        Game.Wait(10);
        Assert.Same(STAND, dummy.CurrentStatus);
        Assert.Equal(ground, dummy.Y, 0.01f);
        Assert.Equal(85, Arena.HealthOf(dummy));
    }

    [Fact]
    public void ALostLifeGivesFullHealthAndTenSecondsOfBlinkingButTheLastIsFinal()
    {
        var sprite = Hero.SceneObject.Get<SpriteRenderer>();
        for (int livesLeft = 2; livesLeft > 0; livesLeft--)
        {
            _arena.Strike(100);
            Game.Wait(10);
            _arena.Strike(50);
            Assert.Equal((livesLeft, 100), (Hero.GetPersonalID().LifeCount, Arena.HealthOf(Hero)));
            Assert.True(Game.StepUntil(() => sprite.Tint.A == 0, seconds: 0.1f));

            Game.Wait(0.5f);
            Assert.Equal((false, 1), (Hero.IsInvencicle, sprite.Tint.A));
            _arena.AssertHeObeys();
        }

        _arena.Strike(100);
        Game.Wait(3);
        Assert.True(Hero.IsDestroyed && PlayerOneCharacter.IsPlayerDead());
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void ALifeLostHighUpLeavesHimStanding()
    {
        _arena.Play("Jump 26").Strike(1, HitClassifyEnum.CRITICAL);
        Hero.GetHealthManager().Clear();

        _arena.AssertHeObeys();
    }

    [Fact]
    public void AGroundThrowBegunAsHeJumpsEndsWhenHeLands()
    {
        _arena.Play("Right:120 40");
        Game.Held = Control.Jump;
        Game.Step(2).Held = default;
        Hero.ThrowGuitar();

        Assert.True(Game.StepUntil(() => Hero.HasJustLanded(), seconds: 2));
        Assert.Same(STAND, Hero.LiveCurrentStatus);
    }

    [Fact]
    public void ABlowAtAnyMomentOfAnAirThrowLetsHimDown()
    {
        foreach (int height in (int[])[5, 25, 42])
        {
            for (int moment = 0; moment < 20; moment++)
            {
                _arena.Play($"Jump {height} Right:3 Punch");
                Assert.Equal("guitar-throwing-air-animation", _arena.Playing);
                Game.Step(moment);
                _arena.Strike(1);
                Assert.True(Game.StepUntil(() => Hero.CurrentStatus == STAND, seconds: 1.5f), $"Stuck after {height} and {moment} steps.");
                Game.Wait(1);
            }
        }
        _arena.AssertHeObeys();
    }

    [Fact]
    public void ACaughtGuitarStaysCaughtWhateverElseItLeaves()
    {
        _arena.Play("Right:4 4 Punch");
        var guitar = Game.Scene.Find<RotatingGuitarProjectile>()!;
        Game.Wait(0.5f).StepUntil(() => guitar.X - Hero.X < 12, seconds: 2);

        var post = new SceneObject("post") { Position = guitar.Position + new Vector3(9, 0, 0) }.With(new BoxVolume());
        Game.Scene.Add(post);

        Assert.True(Game.StepUntil(() => Hero.Enabled, seconds: 0.25f));
        _arena.AssertHeObeys();
    }

    [Theory]
    [InlineData(ShourikenProjectile.PrefabPath)]
    [InlineData(WeakShourikenProjectile.PrefabPath)]
    public void AStarHurtsHimOnceAndIsGone(string template)
    {
        var thrower = _arena.AddDummy(ahead: 50);
        var star = Throw(template, thrower);

        Game.Wait(4);
        Assert.Equal((95, true), (Arena.HealthOf(Hero), star.IsDestroyed));
        Assert.Empty(thrower.GetProjectileList());
        _arena.AssertHeObeys();
    }

    [Fact]
    public void APickStrikesOneEnemyAndScores()
    {
        var (near, far) = (_arena.AddDummy(ahead: 30), _arena.AddDummy(ahead: 45));
        var pick = Throw(GuitarPickProjectile.PrefabPath, Hero);

        Game.Wait(4);
        Assert.Equal((95, 100, 10), (Arena.HealthOf(near), Arena.HealthOf(far), Hero.GetPersonalID().Score));
        Assert.True(pick.IsDestroyed);
        Assert.Empty(Game.Errors);
    }

    private static ShotProjectile Throw(string template, CharacterBase thrower)
    {
        var shot = Arena.Spawn<ShotProjectile>(template, thrower.Position + new Vector3(0, 12, 0));
        (shot.Source, shot.CurrentSense) = (thrower, thrower.CurrentSense);
        thrower.GetProjectileManager().Throw(new LinearThrowingAlgorithm(thrower, shot, speed: 2), shot, 0, () => { });
        return shot;
    }
}
