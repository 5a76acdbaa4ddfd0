/*
 * Turns a component's contact callbacks into events, so that other objects can react to the zone
 * without deriving from it. A first contact raises the enter event and then the general one, each
 * later step of the stay raises the general one alone, and the end of the contact raises the stop
 * event.
 */
namespace ChordClash.Game;

/// <summary>A trigger zone that passes its contacts on as events.</summary>
public class ColliderDrivenByEvent : Component
{
    public event EventHandler<ColliderDrivenEventArgs>? OnTriggerEnterEvent;

    /// <summary>On entering, and on every step of the stay.</summary>
    public event EventHandler<ColliderDrivenEventArgs>? OnTriggerEvent;

    public event EventHandler<ColliderDrivenEventArgs>? OnTriggerStopEvent;

    protected override void OnCreate()
    {
        if (SceneObject.FindInChildren<BoxVolume>() is null)
            SceneObject.Add(new BoxVolume());
    }

    protected override void OnContactEnter(BoxVolume other)
    {
        // Enter goes first, so that a listener to both events can set itself up before it handles
        // the general one.
        Raise(OnTriggerEnterEvent, other);
        Raise(OnTriggerEvent, other);
    }

    protected override void OnContactStay(BoxVolume other) => Raise(OnTriggerEvent, other);

    protected override void OnContactExit(BoxVolume other) => Raise(OnTriggerStopEvent, other);

    private void Raise(EventHandler<ColliderDrivenEventArgs>? handler, BoxVolume other) =>
        handler?.Invoke(this, new ColliderDrivenEventArgs(SceneObject.Get<BoxVolume>(), other));

    public readonly record struct ColliderDrivenEventArgs(BoxVolume Self, BoxVolume Other);
}
