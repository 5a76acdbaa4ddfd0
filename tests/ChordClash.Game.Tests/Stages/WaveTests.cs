/*
 * Tests where the enemies of a wave enter, when they are placed, and when a chain of parts moves
 * on. Drawing, stepping and balancing are called directly. The other tests give a bare stage a
 * chain, often with a wave filled by Waiting, let the game run past the half second or so before a
 * wave is placed, and then read the wave's list, the living enemies or the logged errors.
 */
using static ChordClash.Game.EnemyFactory;
using static ChordClash.Game.StagePartQuadrantEnum;
using static ChordClash.Game.StagePartQuadrantGeneratorEnum;

namespace ChordClash.Game.Tests;

public sealed class WaveTests : StageTest
{
    [Theory]
    [InlineData(RANDOM, Right, 4 / 8.0, new[] { TopLeft, Left, BottomLeft, TopRight, Right })]
    [InlineData(JUST_HORIZONTAL, Left, 42 / 90.0, new[] { Left, Right })]
    [InlineData(RIGHT, TopRight, 42 / 90.0, new[] { TopRight, BottomRight })]
    [InlineData(JUST_TOP_RIGHT_CORNER, TopRight, 1, new[] { TopRight })]
    public void QuadrantsAreDrawnAtTheirOdds(
        StagePartQuadrantGeneratorEnum rule, StagePartQuadrantEnum counted, double odds, StagePartQuadrantEnum[] possible)
    {
        var wave = new Wave();
        // 20 000 draws at even odds scatter by about 0.0035, so the tolerance of 0.012 lies more
        // than three standard deviations out.
        var drawn = Enumerable.Range(0, 20_000).Select(_ => wave.GetStagePartQuadrant(rule)).ToList();

        // Order sorts by enum value, so each case has to list its quadrants in that order.
        Assert.Equal(possible, drawn.Distinct().Order());
        Assert.Equal(odds, drawn.Count(quadrant => quadrant == counted) / 20_000.0, tolerance: 0.012);
    }

    [Theory]
    [InlineData(0, 10, 10, 1.414f, 1.414f)]
    [InlineData(0, -10, 0, -2, 0)]
    [InlineData(10, 0, 0, 0, 8)]
    [InlineData(10, 0, 10, 0, 10)]
    public void AStraightStepHeadsForItsDestination(float fromZ, float toX, float toZ, float x, float z)
    {
        // At speed 2 the diagonal case moves 2 / √2 = 1.414 on both axes. In the last case start
        // and destination are the same point, and the step must stay at (0, 10) although the
        // distance is zero.
        var next = new PythagoreanMovimentAlgorithm(speed: 2).Next(new GeoPoint(0, fromZ), new GeoPoint(toX, toZ), 0);

        Assert.Equal(x, next.X, tolerance: 0.001f);
        Assert.Equal(z, next.Z, tolerance: 0.001f);
    }

    [Fact]
    public void BalancingMirrorsOnlyFreeDrawsThatRepeatTheOneBefore()
    {
        var wave = new Wave();
        // The wave sits behind a part that never ends, so it is not placed before it is balanced
        // here.
        StartStage(stage => new StagePart(stage, EndlessWave()).AddPart(Waiting(
            wave, (Left, RANDOM), (Left, RANDOM), (Left, RANDOM), (Left, JUST_HORIZONTAL), (TopRight, RIGHT), (TopRight, RANDOM))));

        new WaveIA().BalanceWaves(Stage);

        // The second Left repeats the first and becomes Right, so the third no longer repeats
        // anything. The fourth does repeat, but its rule is not RANDOM and it stays. The last
        // repeats TopRight and becomes BottomRight: the corner flips top to bottom, the side left
        // to right.
        Assert.Equal(
            [Left, Right, Left, Left, TopRight, BottomRight],
            wave.EnemyList.Cast<IStartPositionDecorator>().Select(item => item.GetPosition()));
    }

    [Fact]
    public void EnemiesArePlacedOutOfSightAndNumberedInOrder()
    {
        var wave = new Wave();
        StartStage(stage => new StagePart(stage, Waiting(wave, (TopLeft, RIGHT), (Right, RIGHT), (BottomRight, RIGHT))));
        List<Vector3> places = [];
        Stage.RenderedEnemyEvent += (_, e) => places.Add(e.Something.GetVector3());

        // The wave waits about half a second: nobody has come after 0.4 s, and all three are there
        // by 0.55 s.
        Game.Wait(0.4f);
        Assert.Empty(places);
        Game.Wait(0.15f);

        Assert.Equal([(-1, -30f), (1, -62.5f), (1, -125f)], places.Select(place => (MathF.Sign(place.X), place.Z)));
        // Half the view plus half his own width, measured from the camera at 0, puts the whole
        // figure outside.
        Assert.All(places, place => Assert.True(MathF.Abs(place.X) > (StageSpace.ViewWidth + Enemies[0].GetWidth()) / 2));
        Assert.Equal([0, 1, 2], wave.EnemyList.Select(enemy => enemy.IndexInWave));
    }

    [Fact]
    public void AWaveWithABadItemIsRenderedOnceWithoutIt()
    {
        // The wave fails twice: its begin callback throws, and Middle is not a place to enter
        // from. Neither may stop the two good items, and a repeated rendering would show as more
        // than two enemies.
        var wave = new Wave { BeginWaveActionDelegate = _ => throw new FormatException("begin") };
        StartStage(stage => new StagePart(stage, Waiting(wave, (Left, RIGHT), (Middle, RIGHT), (Right, RIGHT))));

        Game.Wait(1);

        Assert.Equal((2, 2), (Enemies.Count, wave.EnemyList.Count));
        Assert.Equal(["FormatException", "NotSupportedException"], TakeErrors().Select(message => message.Split(':')[0]));
    }

    [Fact]
    public void AWaveThatCannotBeBalancedIsStillRenderedOnce()
    {
        var wave = new Wave();
        // Two equal free draws are what balancing tries to mirror, and these have no mirror image.
        // The single error shows that it is not tried again.
        StartStage(stage => new StagePart(stage, Waiting(wave, (0, RANDOM), (0, RANDOM))));

        Game.Wait(1);

        Assert.Equal((2, 2), (Enemies.Count, wave.EnemyList.Count));
        Assert.Equal(["NotSupportedException"], TakeErrors().Select(message => message.Split(':')[0]));
    }

    [Fact]
    public void ALateBoundEnemyHoldsHisWaveUntilHeIsPlaced()
    {
        var proxy = new LateBindEnemyCharacter(new PrefabCharacter(BaldGuyEnemyCharacter.PrefabPath));
        StartStage(stage => new StagePart(stage, new Wave(RANDOM, [proxy])));

        Game.Wait(0.6f);

        // Once he is placed, the wave's list holds the real enemy instead of the proxy.
        Assert.IsType<BaldGuyEnemyCharacter>(Assert.Single(GlobalContext.GetCurrentWave()!.EnemyList));
    }

    [Fact]
    public void WavesFollowOneAnotherAndTheChainEndsOnce()
    {
        List<string> story = [];
        StartStage(stage => new StageEndingBindable(
            stage,
            () => { story.Add("exit"); return null; },
            CreateWave<PunkEnemyCharacter>(2, begin: _ => story.Add("begin 1"), end: _ => story.Add("end 1")),
            CreateWave<BaldGuyEnemyCharacter>(1, begin: _ => story.Add("begin 2"))));

        DefeatWave();
        DefeatWave();
        // The extra second gives a repeated exit time to show up in the story.
        Game.Wait(1);

        Assert.Equal(["begin 1", "end 1", "begin 2", "exit"], story);
        Assert.Null(Manager.GetCurrentStagePart());
    }

    [Fact]
    public void AGuestInAClearedPartDoesNotHoldTheRideBack()
    {
        int areaChanges = 0;
        // The first part has no wave, so nothing in it is left to defeat, and the guest joins it
        // only afterwards.
        StartStage(stage => new StagePart(stage).AddPart(new StagePartArea(stage, () => areaChanges++, EndlessWave())));
        Game.Step(2);
        var guests = CreateWave<PunkEnemyCharacter>().EnemyList;
        Stage.RenderEnemyAndRegisterToWave(guests, enemy => new(-100, enemy.GetLandingYPosition(), -40));

        Game.Held = Control.Right;

        Assert.True(Game.StepUntil(() => Manager.GetCurrentStagePart() is StagePartArea, 15));
        Assert.Equal((1, 1), (areaChanges, Enemies.Count));
    }

    [Fact]
    public void AGuestWhoComesWhileHisWaveWaitsToBePlacedStaysInIt()
    {
        var wave = new Wave();
        StartStage(stage => new StagePart(stage, Waiting(wave, (Left, RIGHT), (Right, RIGHT))));
        // 0.2 s is before the placing and the 0.4 s further down goes past it, so the guest joins
        // while the wave's own two are still waiting.
        Game.Wait(0.2f);
        Stage.RenderEnemyAndRegisterToWave(
            CreateWave<BaldGuyEnemyCharacter>().EnemyList, enemy => new(-100, enemy.GetLandingYPosition(), -40));
        var guest = Assert.Single(Enemies);

        Game.Wait(0.4f);

        Assert.Equal(3, Enemies.Count);
        Assert.Equal(Enemies.ToHashSet<IEnemyCharacter>(), wave.EnemyList.ToHashSet());
        // He came first but stands last in the list, behind the two who were registered before
        // him.
        Assert.Same(guest, wave.EnemyList[^1]);
        Enemies.FindAll(enemy => enemy != guest).ForEach(enemy => enemy.GetHealthManager().Clear());
        // The wave has to stay current for as long as the guest lives, even with its own two gone.
        Game.Wait(3);
        Assert.Same(wave, GlobalContext.GetCurrentWave());
    }

    [Fact]
    public void AnEnemyWhoEntersADetachZoneLeavesHisWave()
    {
        StartQuietStage(new SceneObject("zone") { LocalPosition = Floor(60) }.With(new BoxVolume { Size = new(20) }, new DetachWaveZone()));
        var punk = PlacePunk(Floor(30));
        // PlacePunk renders him without registering him, so he is added by hand before he can
        // leave the wave.
        GlobalContext.GetCurrentWave()!.Register(punk);

        punk.PutIn(60, punk.Z);
        Game.Step(2);

        Assert.DoesNotContain(punk, GlobalContext.GetCurrentWave()!.EnemyList);
    }

    /// <summary>
    /// Returns the wave it was given, so a test can build its chain in one expression and still
    /// hold the wave to read its list.
    /// </summary>
    private static Wave Waiting(Wave wave, params (StagePartQuadrantEnum Quadrant, StagePartQuadrantGeneratorEnum Rule)[] items)
    {
        foreach (var (quadrant, rule) in items)
            wave.Register(new EnemyStartPositionDecorator(Wave.Create<PunkEnemyCharacter>()!, quadrant, rule));
        return wave;
    }
}
