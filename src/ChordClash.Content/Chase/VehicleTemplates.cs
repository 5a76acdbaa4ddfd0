using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Content;

internal sealed class VehicleTemplates : IContentBook
{
    private const string CarWreck = "prefabs/scenario/vehicles/car-wreck";
    private const string TruckWreck = "prefabs/scenario/vehicles/truck-wreck";
    private const string Trim = "trim";
    private const float RiderY = Highway.RoadY + Highway.RiderLift;

    // Between the two cars' lanes.
    private const float HeroZ = 510;

    // A little shorter than the pictures, so that a near miss is a miss, and tall enough to stop a pick.
    private static readonly Vector3 HeroHull = new(32, 32, 6);
    private static readonly Vector3 NinjaHull = new(34, 32, 8);
    private static readonly Vector3 CarHull = new(58, 32, 14);
    private static readonly Vector3 TruckHull = new(106, 70, 32);

    private static readonly Condition Towards = (AnimatorParameters.Lean, VSenseEnum.UP.GetValue());
    private static readonly Condition Away = (AnimatorParameters.Lean, VSenseEnum.DOWN.GetValue());

    public void AddTo(ContentCatalogue catalogue) => catalogue
        .AddTemplate(PlayerMotoCharacter.PrefabPath, Hero)
        .AddTemplate(MotoEnemyCharacter.PrefabPath, Ninja)
        .AddTemplate(ChevetteCar.PrefabPath, Car)
        .AddTemplate(TruckBossCharacter.PrefabPath, Truck)
        .AddTemplate(CarWreck, () => Wreck("car", ChevetteCar.LandingHeight))
        .AddTemplate(TruckWreck, () => Wreck("truck", TruckBossCharacter.LandingHeight));

    private static SceneObject Hero()
    {
        var moves = RidingMoves("characters/hero-rider");
        moves.Move(JUMPING, "riding-jumping").ThenStands();
        Shot("riding-shot");

        // The rules ask for a lean for one frame only, so the swerve plays itself out.
        foreach (var (lean, side) in (ReadOnlySpan<(Condition, string)>)[(Towards, "right"), (Away, "left")])
        {
            moves.Form = [lean];
            moves.Whole(WALKING, $"riding-{side}");
            Shot($"riding-{side}-shot");
        }

        // He has his next life before the crash is over.
        moves.Form = [];
        moves.Whole(BITTEN_FALLDOWN, "riding-been-falldown");
        return Rider("player1-moto-set", new PlayerMotoCharacter(), moves, HeroHull, new Vector3(0, RiderY, HeroZ));

        void Shot(string clip) => moves.Whole(PUNCHING, clip).StartsOverWhenAskedAgain().ThenStands();
    }

    private static SceneObject Ninja()
    {
        var moves = RidingMoves("characters/ninja-rider");
        moves.Move(JUMPING, "riding-jumping");
        moves.Move(BITTEN_FALLDOWN, "riding-been-falldown");
        moves.Form = [Towards];
        moves.Rest(WALKING, "riding-right");
        moves.Form = [Away];
        moves.Rest(WALKING, "riding-left");
        moves.Form = [];
        moves.Whole(PUNCHING, "riding-shot");
        var trims = Art.Sheet("characters/ninja-rider-trim");
        foreach (var state in moves.Controller.States)
            state.Clip.Motion = (fighter, _) => WearTrim(fighter, trims);

        var ninja = new MotoEnemyCharacter();
        var root = Rider("ninja-moto-set", ninja, moves, NinjaHull, Vector3.UnitY * MotoEnemyCharacter.LandingHeight);
        ninja.SceneObject.WithChildren(new SceneObject(Trim).With(OnTheRoad(RiderY)));

        // Switched off, so that a copy is not set up before its wave has given it its index, which sets his speed.
        root.Active = false;
        return root.With(new MovingDownTheRoadBehaviour());
    }

    // It covers all of him but his machine's paint, which is left to take his colour.
    private static void WearTrim(SceneObject ninja, SpriteSheet trims)
    {
        var (body, trim) = (ninja.Get<SpriteRenderer>(), ninja.FindChild(Trim)!.Get<SpriteRenderer>());
        (trim.Sprite, trim.Enabled) = (trims[body.Sprite!.Name], body.Enabled);
    }

    private static Moveset RidingMoves(string sheet)
    {
        var moves = new Moveset(sheet);
        moves.Rest(STAND, "riding-stand").When((AnimatorParameters.State, WALKING.GetState()));
        moves.Move(BITTEN, "riding-hurt-1");
        moves.Move(BITTEN2, "riding-hurt-2");
        return moves;
    }

    /// <summary>Wherever his root is put, the fighter hangs from it with his wheels on the road.</summary>
    private static SceneObject Rider(string name, CharacterBase character, Moveset moves, Vector3 hull, Vector3 rootPosition)
    {
        var template = new FighterTemplate(name, moves.Controller) { Lift = Highway.RiderLift, Box = hull, Shadow = "shadow-128" };
        var root = template.Build(character);
        root.Position = rootPosition;
        character.Position = rootPosition with { Y = RiderY };

        // His light goes with his shadow, which stays on the road when he jumps.
        var shadow = root.Children[^1];
        var light = Headlights("motorcycle", Highway.RoadY - shadow.Get<SpriteRenderer>().Offset.Y * shadow.Scale.Y);
        light.Scale = Vector3.One / shadow.Scale;
        shadow.WithChildren(light);
        return root;
    }

    // Only the paintwork takes the car's colour.
    private static SceneObject Car()
    {
        var trim = new SceneObject(Trim).With(OnTheRoad(ChevetteCar.LandingHeight), Art.Playing("props/car", Trim));
        var car = Explosive("chevette", new ChevetteCar(), CarHull, ChevetteCar.LandingHeight)
            .With(new Wreckage { TemplatePath = CarWreck })
            .WithChildren(trim, Headlights("car", ChevetteCar.LandingHeight), Blaze.Build(ChevetteCar.LandingHeight, Blaze.OnCar));
        car.Get<SpriteRenderer>().Sprite = Art.Sheet("props/car")["body"];
        return car;
    }

    private static SceneObject Truck() => Explosive("truck", new TruckBossCharacter(), TruckHull, TruckBossCharacter.LandingHeight)
        .With(Art.Playing("characters/truck", "truck-animation"), new Wreckage { TemplatePath = TruckWreck })
        .WithChildren(Headlights("truck", TruckBossCharacter.LandingHeight), Blaze.Build(TruckBossCharacter.LandingHeight, Blaze.OnTruck));

    // The vehicle comes before its explosive, since a pick strikes the first thing that it finds on an object.
    private static SceneObject Explosive(string name, Component vehicle, Vector3 hull, float y) => new SceneObject(name).With(
        vehicle,
        new NoObstacleExplosive { TurnOffShaking = true },
        new MovingDownTheRoadBehaviour(),
        OnTheRoad(y),
        new BoxVolume { Size = hull, Centre = Vector3.UnitY * (Highway.RoadY + hull.Y / 2 - y) },
        new Body(),
        new AudioSource());

    private static SceneObject Wreck(string vehicle, float y) =>
        new SceneObject("wreck").With(OnTheRoad(y), Art.Playing("fx/wreck", vehicle), new AudioSource(), new PassingEffect());

    private static SceneObject Headlights(string vehicle, float y)
    {
        var renderer = OnTheRoad(y, DrawLayer.Shadows - 1);
        renderer.Sprite = Art.Sheet("fx/headlights")[vehicle];
        return new SceneObject("headlights").With(renderer);
    }

    private static SpriteRenderer OnTheRoad(float y, int layer = DrawLayer.Action) =>
        new() { Offset = new Vector2(0, Highway.RoadY - y), Layer = layer };
}
