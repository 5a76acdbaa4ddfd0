/*
 * Steps visual effects frame by frame and checks their exact course: shakes, fades, the tunnel and
 * the rolling road. The shakers are scanned by hand without a stage, while the fades and the road
 * run inside a started game. The tunnel test does both, scanning its controller before each game
 * step.
 */
namespace ChordClash.Game.Tests;

public sealed class EffectTests : StageTest
{
    [Fact]
    public void AShakeEndsWhereItBeganAndASecondRequestIsAnsweredAtOnce()
    {
        var start = new Vector3(0.1f, 77.5f, 3);
        var target = new SceneObject("shaken") { LocalPosition = start };
        var shaker = new ShakingManager(target);
        List<string> endings = [];
        shaker.BeginShake(() => endings.Add("first"));
        shaker.BeginShake(() => endings.Add("second"));

        // Scans in steps of a millisecond, so that no place is skipped, and the set drops repeats:
        // the start and 19 others make 20.
        HashSet<Vector3> places = [];
        for (int i = 0; i < 1000; i++, places.Add(target.Position))
            shaker.Scan(0.001f);

        Assert.Equal(["second", "first"], endings);
        Assert.Equal((start, 1 + 19), (target.Position, places.Count));
    }

    [Fact]
    public void AMobileShakeKeepsOnlyItsSidewaysDrift()
    {
        var target = new SceneObject("shaken") { LocalPosition = new Vector3(0, 5, 9) };
        var shaker = new MobileShakingManager(target, null, null);
        int frames = 0, endedAt = 0;
        shaker.HasDoneEvent += (_, _) => endedAt = frames;

        shaker.Shake();
        // Counts before it scans, so an ending raised during the twentieth scan is recorded as 20;
        // if none came, endedAt would stay 0.
        while (++frames < 60)
            shaker.Scan(World.StepSeconds);

        Assert.Equal((20, 5, 9), (endedAt, target.Position.Y, target.Position.Z));
        Assert.NotEqual(0, target.Position.X);
    }

    [Fact]
    public void TheTitleCardHoldsTheScreenBlackAndThenFadesAway()
    {
        StartWith(StageKit.TitleCard("STAGE 9", "NOWHERE"));
        var cover = Game.Scene.Find<Fading>()!.SceneObject.Get<SpriteRenderer>();

        Game.Wait(1.95f);
        Assert.Equal(1, cover.Tint.A);
        Assert.Equal(["STAGE 9", "NOWHERE"], Game.Texts());
        Game.Step(53);
        Assert.Equal(0.5f, cover.Tint.A, tolerance: 0.03f);
        Game.Wait(1);
        Assert.Equal((0, 0), (cover.Tint.A, Game.Texts().Count));

        FadingFacadeUtil.DarkScreen();
        // A quarter of full cover after 25 steps means that the screen darkens by 0.01 a step.
        Game.Step(25);
        Assert.Equal(0.25f, cover.Tint.A, tolerance: 0.001f);
    }

    [Fact]
    public void ATunnelIsHeldNearItsEndForTenSeconds()
    {
        var cover = new HRollingCoverManager { Speed = 3, RollingComponentSize = 400 };
        var controller = new LandscapeController();
        StartQuietStage(new SceneObject("cover").With(cover));
        controller.GoInTheTunnel(cover);

        int frames = 0;
        // The cap of 2000 ends the loop even if the tunnel never does, and the range below then
        // fails.
        for (; LandscapeController.CurrentLandscape == LandscapeEnum.TUNNEL && frames < 2000; frames++)
        {
            controller.Scan(World.StepSeconds);
            Game.Step();
            if (frames == 400)
                Assert.Equal(-340, cover.Position.X);
        }

        Assert.InRange(frames, 698, 703);
    }

    [Fact]
    public void AConveyorKeepsItsTilesEndToEnd()
    {
        // The list must be built here: a lazy query would make new tiles each time it was read,
        // and the last check would look at tiles that never moved.
        var tiles = Enumerable.Range(0, 3)
            .Select(i => new SceneObject("tile") { Tag = RollingScenery.TileTag, LocalPosition = new(40 * i, 0, 0) })
            .ToList();
        tiles.ForEach(tile => tile.Add(new SpriteRenderer()));
        var conveyor = new HRollingTileLoopingManager { Speed = 4, RollingComponentSize = 40 };
        StartWith(new SceneObject("road").With(conveyor).WithChildren(tiles));

        Game.Step(73);

        // In 73 steps of 4 each tile goes 292 to the left, and each wrap brings it 3 × 40 = 120
        // back. The first has 0 - 292 + 360 = 68, the second 40 - 292 + 240 = -12, the third 28,
        // still 40 apart.
        Assert.Equal([68, -12, 28], tiles.Select(tile => tile.Position.X));
    }
}
