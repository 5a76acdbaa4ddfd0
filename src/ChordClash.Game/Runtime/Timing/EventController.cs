/*
 * Passes frame time to a private Schedule only while the observed object is in camera sight, so
 * out of sight the pending events keep their remaining time.
 */
namespace ChordClash.Game;

/// <summary>A schedule whose clock runs only while the player can see the observed object.</summary>
public sealed class EventController(IObservableObject? observableObject = null)
{
    private readonly Schedule _schedule = new();

    public void Scan(float deltaTime)
    {
        // The constructor accepts null, so a missing object shows up here or in RegisterEvent,
        // while Reset and HasEvent work without one.
        ArgumentNullException.ThrowIfNull(observableObject, "this._observableObject");
        if (observableObject.IsInCameraSight())
            _schedule.Scan(deltaTime);
    }

    public EventController RegisterEvent(float scheduleTime, Action action)
    {
        ArgumentNullException.ThrowIfNull(observableObject, "this._observableObject");
        ArgumentNullException.ThrowIfNull(action);
        _schedule.Register(scheduleTime, action);
        return this;
    }

    public void Reset() => _schedule.Reset();

    public bool HasEvent() => _schedule.HasEvent();
}
