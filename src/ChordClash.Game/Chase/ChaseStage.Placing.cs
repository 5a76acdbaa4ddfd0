/*
 * Works out where cars, enemies and pickups enter the road, and creates the cars and pickups. A
 * start position is read from two strips, left and right, after they have been pushed to suit the
 * thing that is placed. Callers pass a decorator that names the thing and its quadrant.
 * ChevetteCarManager and CollectibleManager go through the same private GetStartPosition as the
 * enemies do, then instantiate a template at the result.
 */
using static ChordClash.Game.StagePartQuadrantEnum;

namespace ChordClash.Game;

// Where things join the road, and the traffic and pickups, which belong to no wave.
public sealed partial class ChaseStage
{
    private const float FarLaneDepth = 550;
    private const float NearLaneDepth = 570;
    private const float CarInset = 20;
    private const float TruckInset = 40;
    private const float TruckHeadStart = 100;

    public override Vector3 GetStartPosition(IEnemyCharacter instance, IStartPositionDecorator startPositionDecorator)
    {
        ArgumentNullException.ThrowIfNull(instance);
        ArgumentNullException.ThrowIfNull(startPositionDecorator);
        return GetStartPosition(instance.GetLandingYPosition(), startPositionDecorator);
    }

    protected override BlindRangeInfo CreateBlindRangeInfo()
    {
        // Expects strips of its own from each base call: the pushes here and in GetStartPosition
        // work on them, so a shared object would drift with every placement.
        var strips = base.CreateBlindRangeInfo() as BlindRangeInfo ?? throw new ArgumentNullException("blindRangeInfo");
        foreach (var strip in (ReadOnlySpan<BlindRange>)[strips.Left, strips.Right])
        {
            strips.PushBeginning(strip, Vector3.UnitZ * FarLaneDepth);
            strips.PushEnding(strip, Vector3.UnitZ * NearLaneDepth);
        }

        return strips;
    }

    private static T TemplateOf<T>()
        where T : class => PrefabSingletonFactory.GetInstance<T>(PrefabCache.Get(typeof(T))!);

    private static T RenderBareObject<T>(T template, Vector3 position)
        where T : Component => template.SceneObject.Instantiate(position).Get<T>();

    private Vector3 GetStartPosition(float landingYPosition, IStartPositionDecorator startPositionDecorator)
    {
        var thing = startPositionDecorator.GetSomething();
        var strips = CreateBlindRangeInfo();
        // The car's pushes touch only the beginnings, so its inset counts in the top lanes, and a
        // car in a bottom lane keeps the plain depth.
        if (thing is ChevetteCar)
        {
            strips.PushBeginning(strips.Left, -Vector3.UnitZ * CarInset);
            strips.PushBeginning(strips.Right, -Vector3.UnitZ * CarInset);
        }
        else if (thing is TruckBossCharacter)
        {
            // The ending is pushed as well because x for a right quadrant is read from it; that is
            // how the head start of 100 takes effect.
            var push = new Vector3(TruckHeadStart, 0, -TruckInset);
            strips.PushBeginning(strips.Left, -Vector3.UnitZ * TruckInset);
            strips.PushBeginning(strips.Right, push);
            strips.PushEnding(strips.Right, push);
        }

        // The thing waits one width of its own outside the strip. Middle quadrants fall to the
        // right strip here, but the switch below refuses them with an exception.
        var quadrant = startPositionDecorator.GetPosition();
        var (strip, x) = quadrant is TopLeft or Left or BottomLeft
            ? (strips.Left, strips.Left.Beginning.X - thing.GetWidth())
            : (strips.Right, strips.Right.Ending.X + thing.GetWidth());
        return new Vector3(x, landingYPosition, quadrant switch
        {
            TopMiddle or Middle or BottomMiddle => throw new NotSupportedException(),
            TopLeft or TopRight => strips.Right.Beginning.Z,
            BottomLeft or BottomRight => strip.Ending.Z,
            _ => strip.Ending.Z / 2,
        });
    }

    /// <summary>Keeps one car in each of two lanes.</summary>
    private sealed class ChevetteCarManager(ChaseStage stage)
    {
        private readonly Random _random = Platform.Current.NewRandom();

        public void Start()
        {
            // Next(1, 10) gives 1 to 9, and only 5 is divisible by 5, so the top lane goes first
            // in one case of nine. Both lanes are filled either way.
            var lane = _random.Next(1, 10) % 5 == 0 ? TopRight : BottomRight;
            Create(lane);
            Create(lane.Mirror());
        }

        private void Create(StagePartQuadrantEnum lane)
        {
            var car = RenderCar(lane);
            // Next gives 2 to 18, so the push is 0.2 to 1.8. The handlers are attached after the
            // car exists, so ReadyEvent must come later than that.
            car.ReadyEvent += (_, _) => car.Accelerate(_random.Next(2, 19) * 0.1f);
            car.DisposingEvent += (_, _) =>
            {
                // A wreck also reports when the scene is torn down, and the stage gives up the template just before that.
                if (Scene.Current.IsRunning && !stage._hasLeft)
                    Create(lane);
            };
        }

        private ChevetteCar RenderCar(StagePartQuadrantEnum lane)
        {
            var template = TemplateOf<ChevetteCar>();
            // Setup comes before the placement, which asks the template and not the new car for
            // its width.
            template.Setup();
            var start = stage.GetStartPosition(ChevetteCar.LandingHeight, new VehicleStartPositionDecorator(template, lane, FromAhead));
            return RenderBareObject(template, start);
        }
    }

    /// <summary>Lays pickups on the road, each further ahead than any before it.</summary>
    private sealed class CollectibleManager(ChaseStage stage)
    {
        private const float Height = 59;
        private const float Spacing = 20;
        private const float FarLaneInset = 5;
        private const float PassingSpeed = 2.8f;

        private float _lastX;

        public void Create<T>(StagePartQuadrantEnum lane)
            where T : CollectibleItemBase
        {
            var template = TemplateOf<T>();
            template.Setup();
            var waiting = new VehicleStartPositionDecorator(new CollectibleItemVehicleAdapter(template), lane, FromAhead);
            // All pickups share _lastX, which never goes back: three coins lie at 20, 40 and 60,
            // the kits after them at 80, 100 and 120, and the next lay starts at 140.
            var offset = new Vector3(_lastX += Spacing, 0, lane == TopRight ? -FarLaneInset : 0);
            var item = RenderBareObject(template, stage.GetStartPosition(Height, waiting) + offset);
            var drift = item.SceneObject.Get<MovingDownTheRoadBehaviour>();
            (drift.Enabled, drift.ComparingSpeed) = (true, PassingSpeed);
        }
    }
}
