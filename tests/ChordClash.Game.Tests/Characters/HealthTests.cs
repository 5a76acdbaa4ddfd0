/*
 * Checks how damage and healing change health and lives, and what follows a lost life: blinking
 * invincibility, or removal once the last is gone. Hits reach the victim either through his
 * HealthManager directly or through Strike, which goes by way of the attacker's hit queue.
 * RageManager is checked on its own.
 */
namespace ChordClash.Game.Tests;

public sealed class HealthTests : DuelTest
{
    [Theory]
    [InlineData(29.4f, 2, HitClassifyEnum.NORMAL)]
    [InlineData(29.5f, 1, HitClassifyEnum.NORMAL)]
    [InlineData(30, 1, HitClassifyEnum.NORMAL)]
    [InlineData(45, 1, HitClassifyEnum.CRITICAL)]
    public void HealthThatRoundsToNothingCostsOneLife(float damage, int livesLeft, HitClassifyEnum kind)
    {
        // From 30 health, damage of 29.4 leaves 0.6, which keeps him alive, while 29.5 leaves 0.5,
        // which counts as nothing and costs a life.
        Victim.GetPersonalID().Health!.PercentualValue = 30;
        var hit = new Hit { Victim = Victim, DamagePercentage = damage };
        Victim.GetHealthManager().Decrease(hit);
        // The same hit on a killed victim must not take a second life.
        if (Victim.IsKilled())
            Victim.GetHealthManager().Decrease(hit);

        Assert.Equal((livesLeft, kind), (Victim.GetPersonalID().LifeCount, hit.Classification));
    }

    [Fact]
    public void HealingStopsAtFullAndNonsenseIsRefused()
    {
        var health = Victim.GetHealthManager();
        Strike(Blow(50));
        health.Increase(new Medicine(40));
        Assert.Equal(90, HealthOf(Victim));

        // Too large a dose, or a hit whose DamagePercentage was never set, throws instead of being
        // clamped.
        Assert.Throws<ArgumentOutOfRangeException>(() => health.Increase(new Medicine(120)));
        Assert.Throws<ArgumentOutOfRangeException>(() => health.Decrease(new Hit { Victim = Victim }));
        health.Increase(new Medicine(40));
        Assert.Equal(100, HealthOf(Victim));
    }

    [Fact]
    public void ALostLifeGivesTenSecondsOfBlinkingAndTheLastIsFinal()
    {
        int deaths = 0;
        Victim.DyingEvent += (_, _) => deaths++;
        Strike(Blow(100));
        Assert.True(Game.StepUntil(() => Victim.IsInvencicle, seconds: 0.4f));
        Assert.True(Game.StepUntil(() => Victim.Alpha == 0, seconds: 0.1f));
        // The next blow falls just inside the ten seconds and is ignored. The 0.4 s after it
        // carries him past their end.
        Game.Wait(9.8f);
        Strike(Blow(100));
        Assert.Equal((100, ActionCharacterEnum.STAND), (HealthOf(Victim), Victim.CurrentStatus));

        Game.Wait(0.4f);
        Assert.Equal((false, 1, 1), (Victim.IsInvencicle, Victim.Alpha, deaths));

        Strike(Blow(100));
        Assert.True(Victim.IsDead());
        Assert.InRange(StepsWhile(() => !Victim.IsDestroyed), 135, 142);
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void ARecordHasNoHealthUntilItsOwnerIsSetUp()
    {
        var punk = new PunkEnemyCharacter();
        Assert.Null(new PersonalID().Health);
        // The punk is only constructed, never placed in a scene, so his record exists without
        // health and GetHealthManager throws.
        Assert.Null(punk.GetPersonalID().Health);
        Assert.Equal("owner.GetPersonalID().Health", Assert.Throws<ArgumentNullException>(punk.GetHealthManager).ParamName);
    }

    [Fact]
    public void RageIsCappedAndTellsWhenItRunsOut()
    {
        var rage = new RageManager { Percentage = 99.9f };
        int empties = 0;
        rage.ZeroRageEvent += (_, _) => empties++;

        // 99.9 + 0.5 is capped at 100, so taking 98.5 leaves 1.5. Taking 2 more stops at 0 and
        // raises the event, and Reset at 0 does not raise it again.
        rage.Increase(0.5f);
        rage.Decrease(98.5f);
        Assert.Equal((1.5f, 0), (rage.Percentage, empties));
        rage.Decrease(2);
        rage.Reset();
        Assert.Equal((0, 1), (rage.Percentage, empties));
    }

    private sealed record Medicine(float HealingPercentage) : IMedicine;
}
