/*
 * Steers the motorbike by looking ahead. Each call to Play first takes the range he may ride in
 * from the camera, then WatchTraffic rebuilds the list of hazards, and Goal comes after it because
 * it reads the truck noted there. Steer tries out keys against that goal and those hazards, with
 * Cost as the judge. Speeds are the difference from the places seen at the last call, so Play has
 * to be called once a step. No plan is kept: the next step makes a new one.
 */
namespace ChordClash.Playtest;

/// <summary>Rides the chase. It picks a place to be, and takes the course towards it that meets no traffic.</summary>
internal sealed class Biker : IPlayer
{
    // Six shots a second, which a thumb can keep up.
    private const int ShotPeriod = 10;
    private const int Foresight = 210;
    private const int FramesBetweenLooks = 3;
    private const float CrashCost = 2000;
    private const float LesserRisk = 0.1f;
    private const float PickHalfDepth = 9;
    private const float BatteredCar = 20;
    private const float PickupRange = 330;
    private const float Reach = 66;

    // Wide of the truck's flank, which keeps him out of its mirror too, yet near enough for his picks to strike it.
    private const float TruckOffset = 21.5f;

    private static readonly Vector2 Margin = new(4, 1);
    private static readonly Vector2 Mirror = new(140, 5);
    private static readonly Vector2 Blast = new(82, 36);
    private static readonly (float Near, float Far) Road = (436, 556);
    private static readonly int[] Durations = [FramesBetweenLooks, 12, 30, 60, 100, Foresight];

    private readonly List<Hazard> _hazards = [];
    private readonly Dictionary<Component, Vector2> _lastSeen = [];
    private (float Left, float Right) _range;
    private Hazard _truck;

    public Control Play(World world)
    {
        var scene = world.Scene;
        if (scene.Find<PlayerMotoCharacter>() is not { } hero || hero.IsDead())
            return Control.None;
        _range = (scene.Camera!.Position.X - Reach, scene.Camera.Position.X + Reach);
        var enemies = scene.FindAll<DrivingEnemyCharacter>().FindAll(enemy => !enemy.IsKilled());
        WatchTraffic(scene, hero);
        // A shot takes the whole step, as Punch goes out without any steering. That leaves at
        // least nine steps in ten to steer on.
        bool shoots = world.Frame % ShotPeriod == 0 && enemies.Exists(enemy => IsInLineOfFire(hero, enemy))
            && !scene.FindAll<ChevetteCar>().Exists(car => WouldBlowUpInHisFace(hero, car));
        return shoots ? Control.Punch : Steer(hero, Goal(scene, hero, enemies));
    }

    private static Vector2 Flat(Component thing) => new(thing.Position.X, thing.Position.Z);

    private static Vector2 HalfSize(Component thing)
    {
        var size = thing.SceneObject.Get<BoxVolume>().Size;
        return new Vector2(size.X, size.Z) / 2;
    }

    private static bool IsInLineOfFire(CharacterBase hero, Component target) =>
        Flat(target).X + HalfSize(target).X > hero.X && MathF.Abs(Flat(target).Y - hero.Z) < HalfSize(target).Y + PickHalfDepth;

    /// <summary>
    /// Too near is less than 115 ahead: the 82 of the blast and half of Reach. A car without a
    /// personal ID does not hold his fire.
    /// </summary>
    private static bool WouldBlowUpInHisFace(CharacterBase hero, ChevetteCar car) =>
        IsInLineOfFire(hero, car) && car.X - hero.X < Blast.X + Reach / 2
        && car.SceneObject.Get<ExplosiveObstacle>().GetPersonalID() is { Health.PercentualValue: <= BatteredCar };

    /// <summary>
    /// Goal and Steer rely on this having run in the same step. A killed car is listed twice, as a
    /// hull that counts as a full crash and as a blast with a tenth of the risk.
    /// </summary>
    private void WatchTraffic(Scene scene, CharacterBase hero)
    {
        _hazards.Clear();
        foreach (var car in scene.FindAll<ChevetteCar>())
        {
            var hull = Note(car);
            if (car.IsKilled())
                _hazards.Add(hull with { Half = Blast, Risk = LesserRisk });
        }

        if (scene.Find<TruckBossCharacter>() is { } truck)
        {
            _truck = Note(truck);
            // Mirror's X is a whole length but its Y is a half. The centre lies 70 behind the
            // truck's, so the strip runs from there to 140 back, and 5 to either side.
            var half = Mirror with { X = Mirror.X / 2 };
            _hazards.Add(new Hazard(_truck.Place - Vector2.UnitX * half.X, _truck.Velocity, half, LesserRisk));
        }

        Hazard Note(Component vehicle)
        {
            var place = Flat(vehicle);
            // A vehicle seen for the first time falls back on its present place, so it counts as
            // standing still for this step.
            var velocity = place - _lastSeen.GetValueOrDefault(vehicle, place);
            // The hero's half size is added to the vehicle's, so that Cost can treat him as a
            // point.
            _hazards.Add(new Hazard(place, velocity, HalfSize(vehicle) + HalfSize(hero) + Margin, Risk: 1));
            _lastSeen[vehicle] = place;
            return _hazards[^1];
        }
    }

    /// <summary>
    /// A pickup ahead comes before the truck, and the truck before other enemies. Outside Flank
    /// only the depth is matched, from the left edge; with nothing to go for he keeps his own
    /// depth.
    /// </summary>
    private Vector2 Goal(Scene scene, CharacterBase hero, List<DrivingEnemyCharacter> enemies)
    {
        var pickups = scene.FindAll<CollectibleItemBase>().Where(item => item.X > hero.X && item.X < hero.X + PickupRange);
        if (pickups.MinBy(item => item.X) is { } pickup)
            return new Vector2(_range.Left, pickup.Z);
        if (enemies.Exists(enemy => enemy is TruckBossCharacter))
            return Flank(_truck, hero);
        return new Vector2(_range.Left, enemies.MinBy(enemy => MathF.Abs(enemy.Z - hero.Z))?.Z ?? hero.Z);
    }

    /// <summary>A sweeping truck would pin him to the kerb, so he gets round it in time: far behind it, or ahead.</summary>
    private Vector2 Flank(Hazard truck, CharacterBase hero)
    {
        float side = hero.Z < truck.Place.Y ? -1 : 1;
        bool isPressed = truck.Velocity.Y * side > 0;
        if (isPressed && truck.Place.X < _range.Left + Reach / 2)
            return new Vector2(_range.Right, truck.Place.Y - side * TruckOffset);
        float lane = truck.Place.Y + side * TruckOffset;
        // With the truck at 540 and him at 545 the lane would be 561.5, past the road's 556, so he
        // makes for 518.5 on the other side. He also crosses if the truck is closing in on him
        // while still more than 140 ahead.
        bool crosses = lane < Road.Near || lane > Road.Far || (isPressed && truck.Place.X - hero.X > Mirror.X);
        return new Vector2(_range.Left, crosses ? truck.Place.Y - side * TruckOffset : lane);
    }

    private Control Steer(PlayerMotoCharacter hero, Vector2 goal)
    {
        // Riding straight on is the mark to beat, and a tie does not beat it, so no key is pressed
        // without a gain.
        var (best, lowest) = (Vector2.Zero, Cost(Flat(hero), Vector2.Zero, 0, goal));
        for (int i = 0; i < 9; i++)
        {
            var way = new Vector2(i % 3 - 1, i / 3 - 1);
            foreach (int frames in Durations)
            {
                float cost = Cost(Flat(hero), way * hero.GetSpeed(), frames, goal);
                if (cost < lowest)
                    (best, lowest) = (way, cost);
            }
        }

        return (best.X < 0 ? Control.Left : best.X > 0 ? Control.Right : Control.None)
            | (best.Y < 0 ? Control.Down : best.Y > 0 ? Control.Up : Control.None);
    }

    /// <summary>Of making that step for some frames and then riding straight on. The sooner a crash, the worse.</summary>
    private float Cost(Vector2 start, Vector2 step, int frames, Vector2 goal)
    {
        float cost = 0;
        for (int frame = FramesBetweenLooks; frame <= Foresight; frame += FramesBetweenLooks)
        {
            var place = Vector2.Clamp(start + step * Math.Min(frame, frames), new(_range.Left, Road.Near), new(_range.Right, Road.Far));
            cost += MathF.Abs(goal.Y - place.Y) + MathF.Abs(goal.X - place.X) / 4;
            // A full crash costs 140000 at frame 3 but 2000 at frame 210. Each look at which a
            // hazard covers him adds its own share, so staying inside one is worse than passing
            // through.
            foreach (var hazard in _hazards)
                cost += hazard.Covers(place, frame) ? hazard.Risk * CrashCost * Foresight / frame : 0;
        }

        return cost;
    }

    private readonly record struct Hazard(Vector2 Place, Vector2 Velocity, Vector2 Half, float Risk)
    {
        public bool Covers(Vector2 point, int frame) => Vector2.LessThanAll(Vector2.Abs(Place + Velocity * frame - point), Half);
    }
}
