/*
 * Steps the doors from OPENNING through CLOSING to CLOSED and shows each state in the animator.
 * Closing lasts for the animator's StateLength, timed in OnFrame, which then raises
 * AfterClosedDoorsEvent. Close has an effect only on doors that are OPENNING.
 */
namespace ChordClash.Game;

/// <summary>
/// Show sends these numbers to the animator, so they must match what it expects.
/// </summary>
public enum DoorsStateEnum
{
    CLOSED = 0,
    OPENNING = 1,
    CLOSING = 2,
}

/// <summary>One set of a train's doors.</summary>
public sealed class DoorsManager : Component
{
    private const float RestsAfter = 0.25f;

    private readonly Schedule _schedule = new();
    private readonly DeltaTimeManager _deltaTimeManager = new();
    private Animator _animator = null!;

    public event EventHandler? AfterClosedDoorsEvent;

    public DoorsStateEnum State { get; private set; }

    public void Open() => Show(State = DoorsStateEnum.OPENNING);

    public void Close()
    {
        if (State == DoorsStateEnum.OPENNING)
            Show(State = DoorsStateEnum.CLOSING);
    }

    /// <summary>
    /// Shuts the doors without raising the event, and drops the time of a closing cut short, so
    /// that the next is timed from zero.
    /// </summary>
    public void Reset()
    {
        Show(State = DoorsStateEnum.CLOSED);
        _deltaTimeManager.Reset();
    }

    protected override void OnCreate() => _animator = SceneObject.Get<Animator>();

    protected override void OnFrame()
    {
        _schedule.Scan(Time.Delta);
        if (State != DoorsStateEnum.CLOSING)
            return;
        _deltaTimeManager.Scan(Time.Delta);
        if (_deltaTimeManager.SpentTime < _animator.StateLength)
            return;

        _deltaTimeManager.Reset();
        State = DoorsStateEnum.CLOSED;
        AfterClosedDoorsEvent?.Invoke(this, EventArgs.Empty);
        _schedule.Register(RestsAfter, () => Show(DoorsStateEnum.CLOSED));
    }

    private void Show(DoorsStateEnum state) => _animator.SetInteger(AnimatorParameters.State, (int)state);
}
