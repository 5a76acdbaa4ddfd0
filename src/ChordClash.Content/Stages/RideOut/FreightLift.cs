namespace ChordClash.Content;

/// <summary>The ride-out's lift: the sliding shaft, the car, the gate with its dark landing, and the way out at the side.</summary>
internal sealed class FreightLift(Ground deck)
{
    public const string ThresholdName = "threshold";

    private const float ShaftLoop = Screen.ArtHeight / Sprite.ArtPixelsPerUnit;
    private const float ShaftStop = 40;

    // The rules wind slowly, so the shutter is geared up: it opens in a little over two seconds.
    private const float WinchTravel = 14;
    private const float GateGearing = 3.2f;

    // The hero starts here, which puts the enemies in the gateway, this far behind the floor band.
    private const float HeroColumn = 268;
    private const float LandingDepth = 30;
    private const int GloomVeils = 4;

    // The corridor's floor, which the rules fix for the hero, is this much lower than the enemies'.
    private const float Sag = 1.2f;

    private const float SideWallSeconds = 0.5f;

    /// <summary>The root that hero and enemies are placed under.</summary>
    public SceneObject Passengers() => new(RideOutStage.LiftRootName)
    {
        LocalPosition = new Vector3(
            deck.XAt(HeroColumn),
            deck.Y - Sag - StageSpace.FloorY - RideOutStage.LiftFloorRise,
            deck.BackZ + LandingDepth - RideOutStage.LiftEnemyZ),
    };

    public SceneObject Build(SceneObject corridor)
    {
        var (gate, sideWall) = (Gate(), SideWall());
        var goAhead = deck.Zone("go-ahead", 490, 560)
            .With(new GoToTheCorridorManager { ParkingLotCorridor = corridor, LateralLiftWallSideObject = sideWall });
        var sign = Behind("go-ahead", 2);
        goAhead.WithChildren(sign);
        sign.Position = Behind(2);

        var shaft = Shaft(gate, goAhead);
        var car = new SceneObject("car").With(new LiftEffectTargetManager { LiftEffectObject = shaft })
            .WithChildren(Flat("deck", DrawLayer.Near + 2), Behind("cage", 5));
        return new SceneObject("lift").WithChildren(
        [
            shaft, car, gate, sideWall, goAhead, Girder(shaft), deck.Build(), .. Gloom(),
            Volume(ThresholdName, deck.Y + 200, deck.BackZ - 2).With(new ColliderDrivenByEvent()),
            Volume("sprung-floor", deck.Y + 1, deck.BackZ).With(new LiftFloorShakingEffect()),
            Prop.Crate(deck.At(150, 262), ChanceToPrizeBehavior.ChanceEnum.ALLWAYS_AID_KIT),
            Prop.Crate(deck.At(496, 322), ChanceToPrizeBehavior.ChanceEnum.ALLWAYS_AID_KIT),
        ]);
    }

    private static SceneObject Picture(string name, int drawLayer) => Backdrop.Painting($"scenery/lift/{name}", drawLayer);

    private SceneObject Flat(string name, int drawLayer) => At(deck.Corner, Picture(name, drawLayer));

    /// <summary>A picture that stands among the fighters, so far behind the floor band.</summary>
    private SceneObject Behind(string name, float depth) => At(Behind(depth), Picture(name, DrawLayer.Action));

    private Vector3 Behind(float depth) => deck.CornerAt(deck.BackZ + depth);

    private static SceneObject At(Vector3 place, SceneObject thing)
    {
        thing.LocalPosition = place;
        return thing;
    }

    private SceneObject Volume(string name, float top, float back) =>
        Volumes.Between(name, new(deck.Left, deck.Y - 10, deck.FrontZ), new(deck.XAt(deck.Columns), top, back));

    private SceneObject Shaft(SceneObject gate, SceneObject goAhead)
    {
        // On the steps' grid, since the lift stops on an exact height.
        float top = MathF.Round(deck.Corner.Y);
        var lift = new LiftEffectManager
        {
            MaximumY = top,
            MinimumY = top - ShaftLoop + LiftEffectManager.Step,
            StoodY = top - ShaftStop,
            LiftGateManagerObject = gate,
            GoAheadObject = goAhead,
        };
        return At(deck.Corner with { Y = top }, new SceneObject("shaft").With(lift)).WithChildren(
            Enumerable.Range(-1, 3).Select(loop => At(Vector3.UnitY * loop * ShaftLoop, Picture("shaft", DrawLayer.Near + 1))));
    }

    private SceneObject Gate()
    {
        var shut = Behind(6);
        var shutter = Picture("gate", DrawLayer.Action).With(Art.Posing((leaf, _) =>
            leaf.Position = shut + Vector3.UnitY * (leaf.Parent!.Position.Y - shut.Y) * GateGearing));
        return At(shut, new SceneObject("gate").With(new LiftGateManager { MinimumY = shut.Y, MaximumY = shut.Y + WinchTravel }))
            .WithChildren(shutter);
    }

    /// <summary>Enemies appear behind the blackest veil, and come into the light through the others.</summary>
    private IEnumerable<SceneObject> Gloom() => Enumerable.Range(0, GloomVeils)
        .Select(veil => Behind($"gloom-{veil}", float.Lerp(9, LandingDepth - 3, veil / (GloomVeils - 1f))));

    private SceneObject SideWall()
    {
        var leaf = Picture("side-wall", DrawLayer.Near + 3);
        var opening = Art.Moving(SideWallSeconds, (_, seconds) =>
            leaf.Position = deck.Corner + Vector3.UnitY * ShaftLoop * MathF.Pow(seconds / SideWallSeconds, 2));
        opening.Enabled = false;
        var wall = deck.Zone("side-wall", 620, 650)
            .With(new Obstacle { ObstacleAlgorithmEnum = ObstacleAlgorithmEnum.BLOCKING }, opening).WithChildren(leaf);
        leaf.Position = deck.Corner;
        return wall;
    }

    private SceneObject Girder(SceneObject shaft)
    {
        var girder = Picture("girder", DrawLayer.Front).With(new ForeGroundFloorManager { LiftingManagerObject = shaft });
        var aboveTheView = deck.Corner + Vector3.UnitY * 14;
        return At(aboveTheView - ForeGroundFloorManager.Start, new SceneObject("foreground"))
            .WithChildren(At(ForeGroundFloorManager.Start, girder));
    }
}
