/*
 * Checks what follows a blow: flinches, sounds, sparks, hit stop, flight, defence and dizziness,
 * and also explosions and the watchdog. Strike sends a blow through the attacker's HitQueue and
 * returns the hit, or null when the victim cannot be struck. Health can fall at once, but flinches
 * and freezes show only after a step or two, so the tests step the game before they read them.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game.Tests;

public sealed class HitTests : DuelTest
{
    [Fact]
    public void PunchesAlternateFlinchesAndSoundsAndTheirSparksGo()
    {
        var seen = new List<(IActionCharacterEnum, string, string)>();
        for (int i = 0; i < 3; i++)
        {
            var hit = Strike(PUNCHING)!;
            Game.Step(2);
            var spark = Game.Scene.FindAll<HitManager>().Single().SceneObject.Get<Animator>();
            seen.Add((Victim.CurrentStatus, hit.GetSoundName(), spark.StateName));
            // Outlasts the half-second flinch clip, so he stands again and the spark has gone
            // before the next punch.
            Game.Wait(0.6f);
            Assert.Same(STAND, Victim.CurrentStatus);
            Assert.Null(Game.Scene.Find<HitManager>());
        }

        Assert.Equal([(BITTEN, "hit2.0-2", "hit"), (BITTEN2, "hit2.0-1", "alternate"), (BITTEN, "hit2.0-2", "hit")], seen);
        Assert.Equal(70, HealthOf(Victim));
    }

    [Fact]
    public void OnlyTheAttackerFreezesAndOnlyOnceForABurst()
    {
        // Two punches with no step between them make one burst: the attacker stops for 6 or 7
        // steps, about 0.1 s, and does not stop again in the second that follows.
        Strike(PUNCHING);
        Strike(PUNCHING);
        Game.Step();

        Assert.Equal(1, Victim.Animator.Speed);
        Assert.InRange(StepsWhile(() => Attacker.Animator.Speed == 0), 6, 7);
        Assert.False(Game.StepUntil(() => Attacker.Animator.Speed == 0, seconds: 1));

        // Even a weight of 50 brings no stop with this type of action.
        Strike(new NoFreezableHitActionCharacter(16, true, false, 50, HitClassifyEnum.NORMAL));
        Assert.False(Game.StepUntil(() => Attacker.Animator.Speed == 0, seconds: 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHitStopEndsWhenItsQueueIsDroppedOrDestroyed(bool isDestroyed)
    {
        // A blast freezes its source through its victim's queue.
        Victim.EnqueueExplosionHit(new Hit { Source = Attacker, Victim = Victim, Action = EXPLODED });
        Game.Step(2);
        Assert.Equal(0, Attacker.Animator.Speed);

        // The victim's queue holds the freeze, so if its loss did not release the attacker he
        // would stay at speed 0.
        if (isDestroyed)
            Victim.GetRootGameObject().Destroy();
        else
            Victim.ClearHitQueue();
        Game.Step();
        Assert.Equal(1, Attacker.Animator.Speed);
    }

    [Fact]
    public void AFlurryLandsBlowByBlow()
    {
        // Four punches of 10 about 0.1 s apart: one lands at once, the second before 0.15 s, and
        // all four leave 60.
        Attacker.HitQueue.Provocate(Attacker, Victim, PUNCHING, HitClassifyEnum.NORMAL, 0.1f, 0, amount: 4);
        Assert.Equal(90, HealthOf(Victim));
        Game.Wait(0.15f);
        Assert.Equal(80, HealthOf(Victim));
        Game.Wait(1);
        Assert.Equal(60, HealthOf(Victim));
    }

    [Fact]
    public void AKickedVictimFliesCannotBeStruckAndGetsUp()
    {
        Strike(KICKING);
        Game.Step(5);
        Assert.True(Victim.IsFlying());
        Assert.Null(Strike(PUNCHING));

        Assert.True(Game.StepUntil(() => Victim.CurrentStatus == RECOVER, seconds: 2));
        Assert.Null(Strike(PUNCHING));
        Assert.True(Game.StepUntil(() => Victim.CurrentStatus == STAND, seconds: 1));
        // The kick costs 15, and the two refused punches cost nothing.
        Assert.Equal((85, 0), (HealthOf(Victim), Victim.Y));
        Assert.InRange(Victim.X, 60, 65);
    }

    [Fact]
    public void ADefenderTurnsToTheBlowAndOnlySlides()
    {
        // Turns his back on the attacker, so ending with LEFT shows that the blow turned him
        // round. He slides 6.4 from his place at 20 and loses no health.
        Victim.Flip();
        Victim.ChangeAnimation(DEFENSE);
        Game.Step(2);
        Strike(KICKING);
        Game.Wait(0.4f);

        Assert.Equal((100, SenseEnum.LEFT, DEFENSE), (HealthOf(Victim), Victim.CurrentSense, Victim.CurrentStatus));
        Assert.Equal(26.4, Victim.X, 0.1);
    }

    [Fact]
    public void DizzinessWearsOffAfterThreeSeconds()
    {
        Strike(Blow(5, HitClassifyEnum.CAUSES_DIZZINESS));
        Game.Step(2);

        Assert.InRange(StepsWhile(() => Victim.CurrentStatus == DIZZY), 179, 181);
        Assert.Same(STAND, Victim.CurrentStatus);
    }

    [Fact]
    public void ASlashHurtsAtEveryStepUntilItsClipEnds()
    {
        PrefabSingletonFactory.Load(new SlashExplosion(), OwnerResourceEnum.SHARED);
        // Placed to reach the victim at 20 but not the attacker at 0. It takes 2 health a step, so
        // 36 steps leave the victim 28.
        var slash = PrefabSingletonFactory.GetPrefabInstance(new SlashExplosion()).Instantiate(new Vector3(45, 20, 0));
        int steps = StepsWhile(() => !slash.IsDestroyed);

        Assert.InRange(steps, 36, 37);
        Assert.Equal((100, 100 - 2 * steps), (HealthOf(Attacker), HealthOf(Victim)));
    }

    [Fact]
    public void TheReapersSlideDamagesACrate()
    {
        var crate = Prop.Crate(new Vector3(-50, 0, 0));
        Game.Scene.Add(crate);
        PrefabSingletonFactory.Load(new SlideExplosion(), OwnerResourceEnum.SHARED);
        // Spawned at the crate's own X and Z, 50 units from the nearer duelist. The test accepts
        // any loss of health.
        PrefabSingletonFactory.GetPrefabInstance(new SlideExplosion()).Instantiate(new Vector3(-50, 18, 0));
        Game.Step(2);

        Assert.True(HealthOf(crate.GetInChildren<IStuffThreat>()) < 100);
    }

    [Fact]
    public void TheWatchdogStrikesWhoeverLiesForThreeClipLengths()
    {
        Victim.ChangeAnimation(BITTEN_FALLDOWN);
        // Three lengths of the 1.2 s clip are 3.6 s. Up to then he keeps both lives, and 0.2 s
        // later one is gone, though nobody struck him.
        Game.Wait(3.6f);
        Assert.Equal(2, Victim.GetPersonalID().LifeCount);
        Game.Wait(0.2f);
        Assert.Equal(1, Victim.GetPersonalID().LifeCount);
    }
}
