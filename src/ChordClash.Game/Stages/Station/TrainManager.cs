/*
 * Moves a train along a set way and, when its leading car brakes, takes it through a stop. Run()
 * starts the movement loop on one schedule, while braking, the door dwell and speeding up share
 * another, so resetting the latter leaves the movement running. OnFrame reads the speed to take
 * _currentAction from MOVING through STOPPING, STOPPED and LEAVING back to MOVING. Past the end of
 * the way it raises GoneEvent until Run() puts the train back at its start.
 */
namespace ChordClash.Game;

/// <summary>
/// The values are signs: MoveFoward multiplies the speed by them to get the step on X.
/// </summary>
public enum TrainSenseEnum
{
    RIGHT = 1,
    LEFT = -1,
}

public enum TrainActionEnum
{
    MOVING,
    STOPPING,
    STOPPED,
    LEAVING,
}

/// <summary>A train in the background: it rolls in, brakes, opens and closes its doors, and leaves. Speeds are in units a step.</summary>
public sealed class TrainManager : Component
{
    /// <summary>The way is this share of the sum of the train's sprite widths, each times its pixels a unit.</summary>
    public const float WayShare = 0.7f;

    private const float FullSpeed = 3;
    private const float FrictionStep = 0.001f;
    private const float StepSeconds = 0.01f;
    private const float DwellSeconds = 2;
    private const float DepartsAfter = 2;

    private static readonly PerRun<float> MAX_SPEED = new(() => FullSpeed);

    private readonly Schedule _schedule = new();
    private readonly Schedule _runSchedule = new();
    private List<DoorsManager> _doorsManagerList = [];
    private LocomotiveManager? _leader;
    private float _speed;
    private float _friction;
    private float _distance;
    private float _waySize;
    private float _startX;
    private TrainActionEnum _currentAction;
    private bool _doorOpened;

    /// <summary>Raised in every frame from the end of its way until its next run.</summary>
    public event EventHandler? GoneEvent;

    public required TrainSenseEnum Sense { get; init; }

    public bool HasStarted { get; private set; }

    public bool CanRide() => _distance <= _waySize;

    public void Run()
    {
        if (HasStarted)
            return;
        _doorsManagerList.ForEach(doors => doors.Reset());
        (_friction, _distance) = (0, 0);
        SceneObject.LocalPosition = SceneObject.LocalPosition with { X = _startX };
        _runSchedule.RegisterEternalLoop(StepSeconds, () => MoveFoward(Sense), _ => CanRide());
        HasStarted = true;
    }

    public void MoveFoward(TrainSenseEnum sense)
    {
        // The clamp gives exactly 0 or the maximum at the ends, which FollowStopCycle compares
        // with ==; a negative friction speeds the train up.
        _speed = Math.Clamp(_speed - _friction, 0, MAX_SPEED.Value);
        SceneObject.Translate(_speed * (int)sense, 0, 0);
        _distance += _speed;
    }

    public void BeginToStop()
    {
        if (_currentAction != TrainActionEnum.MOVING)
            return;
        _currentAction = TrainActionEnum.STOPPING;
        // Friction itself grows, so braking sharpens: unscaled, 0.001, 0.002 and 0.003 take 0.006
        // off the speed over three moves. Once friction reaches the speed, the next move clamps it
        // to 0.
        _schedule.RegisterLoop(StepSeconds, () => _friction += CPUDecorator.ApplyXX(FrictionStep), _ => _speed > _friction);
    }

    public void OpenTheDoors()
    {
        if (_doorOpened)
            return;
        _doorsManagerList.ForEach(doors => doors.Open());
        _doorOpened = true;
        Next(DwellSeconds, CloseTheDoors);
    }

    public void CloseTheDoors()
    {
        if (!_doorOpened)
            return;
        // Set before the doors close, because the closed event starts the departure only in this
        // state.
        _currentAction = TrainActionEnum.LEAVING;
        _doorsManagerList.ForEach(doors => doors.Close());
        _doorOpened = false;
        // Without doors no closed event comes, so the departure is registered here.
        if (_doorsManagerList.Count == 0)
            Next(DepartsAfter, BeginToMove);
    }

    public void BeginToMove()
    {
        if (_currentAction is not (TrainActionEnum.STOPPED or TrainActionEnum.LEAVING))
            return;
        (_speed, _friction) = (0, 0);
        _schedule.RegisterLoop(StepSeconds, () => _friction -= CPUDecorator.ApplyXX(FrictionStep), _ => _speed < MAX_SPEED.Value);
    }

    protected override void OnCreate()
    {
        _speed = MAX_SPEED.Value = CPUDecorator.ApplyX(FullSpeed);
        _doorsManagerList = SceneObject.FindAllInChildren<DoorsManager>();
        _leader = SceneObject.FindAllInChildren<LocomotiveManager>().Find(car => car.SceneObject.Tag == LocomotiveManager.LeaderTag);
        // Two sprites 10 wide at 100 pixels a unit give 0.7 * 2000 = 1400.
        _waySize = WayShare * SceneObject.FindAllInChildren<SpriteRenderer>()
            .Sum(renderer => renderer.Size.X * renderer.Sprite!.PixelsPerUnit);
        _startX = SceneObject.LocalPosition.X;
        // Only the first doors are listened to, so one closing registers one departure.
        _doorsManagerList.FirstOrDefault()?.AfterClosedDoorsEvent += (_, _) =>
        {
            if (_currentAction == TrainActionEnum.LEAVING)
                Next(DepartsAfter, BeginToMove);
        };
    }

    protected override void OnFrame()
    {
        if (CanRide())
        {
            FollowStopCycle();
        }
        else
        {
            HasStarted = false;
            GoneEvent?.Invoke(this, EventArgs.Empty);
        }

        _schedule.Scan(Time.Delta);
        _runSchedule.Scan(Time.Delta);
    }

    private void FollowStopCycle()
    {
        if (_leader is { IsBreaking: true })
            BeginToStop();
        // LEAVING is spared: the train still stands then, and STOPPED would open the doors again.
        if (_speed == 0 && _currentAction != TrainActionEnum.LEAVING)
            _currentAction = TrainActionEnum.STOPPED;

        // When braking starts the speed is still the maximum, and the check below would set MOVING
        // again.
        if (_currentAction == TrainActionEnum.STOPPING)
            return;
        if (_speed == MAX_SPEED.Value)
            _currentAction = TrainActionEnum.MOVING;
        else if (_currentAction == TrainActionEnum.STOPPED)
            OpenTheDoors();
    }

    private void Next(float seconds, Action step) => _schedule.Reset().Register(seconds, step);
}
