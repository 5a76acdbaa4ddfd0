/*
 * Runs one visit for each accepted call of Activate: WORKING at 0.1 seconds, OPENNIG at 1.2 and a
 * punk let out at 2.5. Show keeps ElevatorStatus and the animator in step, and OnFrame moves the
 * events on.
 */
namespace ChordClash.Game;

/// <summary>An elevator that comes when it is called, opens, and lets a punk out.</summary>
public sealed class ElevatorManager : Component, ISetPiece
{
    public const float GuestOffset = 60;
    public const float OpensAt = 1.2f;
    public const float GuestAt = 2.5f;

    private const float RunsAt = 0.1f;

    private EventController _controller = null!;

    public enum ElevatorStatusEnum
    {
        WAITING = 1,
        WORKING = 2,
        OPENNIG = 3,
    }

    /// <summary>
    /// Setting this alone does not reach the animator; Show changes both.
    /// </summary>
    public ElevatorStatusEnum ElevatorStatus { get; set; }

    public Obstacle Obstacle { get; } = new();

    public void Activate()
    {
        // A call during a visit is ignored. The status rests at OPENNIG afterwards, so a later
        // call passes and brings another punk.
        if (_controller.HasEvent() || ElevatorStatus == ElevatorStatusEnum.WORKING)
            return;
        _controller
            .RegisterEvent(RunsAt, () => Show(ElevatorStatusEnum.WORKING))
            .RegisterEvent(OpensAt, () => Show(ElevatorStatusEnum.OPENNIG))
            .RegisterEvent(GuestAt, () => ISetPiece.LetOut<PunkEnemyCharacter>(this, GuestOffset));
    }

    protected override void OnCreate()
    {
        _controller = new EventController(this);
        SceneObject.Add(Obstacle);
        Show(ElevatorStatusEnum.WAITING);
    }

    protected override void OnFrame() => _controller.Scan(Time.Delta);

    private void Show(ElevatorStatusEnum status)
    {
        ElevatorStatus = status;
        SceneObject.Get<Animator>().SetInteger(AnimatorParameters.State, (int)status);
    }
}
