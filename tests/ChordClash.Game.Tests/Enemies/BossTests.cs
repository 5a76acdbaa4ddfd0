/*
 * Behaviour peculiar to the bosses is tested here: camera shakes, first strikes, and the pair of
 * man and dog. Most tests let an enemy act by himself and wait for a state within a time limit, so
 * the order of the waits is itself part of what is checked. Others use a meek enemy and give his
 * pad one command, so that nothing else he decides can interfere.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game.Tests;

public sealed class BossTests : RingTest
{
    [Fact]
    public void TedsLandingsShakeTheCameraButHisEntranceDoesNot()
    {
        var camera = Game.Scene.Camera!;
        // The resting position is kept so that any later difference counts as a shake.
        var still = camera.Position;

        var ted = Enter("ted", 70);
        Assert.False(Game.StepUntil(() => camera.Position != still, seconds: 0.5f));

        AssertSoon(ted.IsFlying, seconds: 15, "He does not jump.");
        AssertSoon(ted.HasJustLanded, seconds: 2, "He does not land.");
        AssertSoon(() => camera.Position != still, seconds: 0.5f, "Nothing shakes.");
        AssertSoon(() => ted.InnerShadow!.Active, seconds: 0.1f, "He has lost his shadow.");
    }

    [Fact]
    public void BigBossLandsHisFirstPunchFromWhereHeStops()
    {
        var boss = Enter("big-boss", 38);

        AssertSoon(() => boss.CurrentStatus == PUNCHING, seconds: 5, "He does not punch.");
        // The punch is followed to its end before health is read, since the blow lands some time
        // after the status changes.
        Game.StepUntil(() => boss.CurrentStatus != PUNCHING, seconds: 3);

        Assert.True(HealthOf(Hero) < 100);
    }

    [Fact]
    public void TheManHopsBackAndTauntsAndTheDogLeapsOnTheTaunt()
    {
        var man = Enter("underdog-man", -60);
        var dog = Game.Scene.Find<DobbermanEnemyCharacter>()!;
        Hero.PutIn(60, Hero.Z);
        AssertSoon(() => man.CurrentStatus == PUNCHING, seconds: 15, "He does not strike.");
        // His place at the moment of the strike is the mark from which the hop is measured. He
        // stands to the left of the hero, so backwards means a lower X.
        float x = man.X;

        AssertSoon(() => man.CurrentStatus == UnderdogManEnemyActionCharacterEnum.DOG_TAUNT, seconds: 4, "He does not taunt.");
        Assert.True(man.X < x - 30, "He has not hopped back.");
        // The dog must still be on the ground as the taunt begins, or the leap below could not be
        // put down to it.
        Assert.False(dog.IsFlying());

        AssertSoon(dog.IsFlying, seconds: 2.5f, "The dog does not leap.");
        AssertSoon(dog.HasJustLanded, seconds: 3, "The dog does not land.");
    }

    [Fact]
    public void TheDogsLeapHurtsEvenBeforeHisFirstBite()
    {
        var dog = EnterMeek("dobermann", ahead: 60);

        // The leap is ordered directly, so no bite has come before it that could have prepared the
        // damage. It takes 4 from 100.
        dog.GetCommandObserver<EnemyCommandObserverBase>()!.Jump(SenseEnum.IRRELEVANT);

        AssertSoon(() => HealthOf(Hero) < 100, seconds: 1, "He misses.");
        Assert.Equal(96, HealthOf(Hero));
    }

    [Fact]
    public void ACommandInTheSameFrameDoesNotUndoTheDogsGrief()
    {
        var dog = EnterMeek("dobermann", ahead: 60);

        dog.GetCommandObserver<DobbermanEnemyCommandObserver>()!.StaySad();
        Game.Step(2);

        Assert.Same(DobbermanEnemyActionCharacterEnum.SAD, dog.CurrentStatus);
        // The sad pose must also be drawn with its feet on the floor, which the status alone would
        // not show.
        Assert.Equal(StageSpace.FloorY, DrawnY(dog.SceneObject), 0.01f);
    }

    [Fact]
    public void ADogOutsideAPairIsStillSetUpAndLooksForHisOwnerAtEachWalk()
    {
        const string NoPair = "The dog is not part of a pair.";
        // For comparison, a dog who enters in the usual way has the man as his owner.
        Assert.IsType<UnderdogManEnemyCharacter>(((DobbermanEnemyCharacter)Enter("dobermann", 60)).Owner);
        var lone = EnemyTemplates.Dog.At(Hero.X - 60, Hero.Z);
        Game.Scene.Add(lone);
        var dog = lone.GetInChildren<DobbermanEnemyCharacter>();
        var pad = dog.GetCommandObserver<DobbermanEnemyCommandObserver>()!;
        // His own decisions are switched off, so the only walk is the one ordered below.
        pad.EnableStrategy = false;
        Game.Step(2);

        Assert.Equal((true, null), (dog.HasStarted(), dog.Owner));
        // The same error may be reported more than once, so repeats are merged and no other
        // message is allowed.
        Assert.Equal(NoPair, Assert.Single(TakeErrors().Distinct()));
        // One unit is enough, as it is the start of a walk that makes him look for his owner
        // again.
        pad.Walk(new GeoPoint(dog.X + 1, dog.Z));
        Game.Step(2);
        Assert.Equal(NoPair, Assert.Single(TakeErrors().Distinct()));
    }

    [Fact]
    public void TheMansDeathEndsThePairAndLeavesTheDogSad()
    {
        var man = Enter("underdog-man", 60);
        var set = Game.Scene.Find<UnderdogSet>()!;

        man.GetHealthManager().Clear();

        // The pair counts as dead at once, although the dog is still there.
        Assert.True(set.IsDead());
        AssertSoon(() => set.Dog.CurrentStatus == DobbermanEnemyActionCharacterEnum.SAD, seconds: 2, "The dog does not care.");
        // His place is taken only once he is sad, and six seconds later he must not have moved
        // from it.
        var place = set.Dog.Position;
        Game.Wait(6);
        Assert.Equal(place, set.Dog.Position);
        Assert.Equal(StageSpace.FloorY, DrawnY(set.Dog.SceneObject), 0.01f);
    }
}
