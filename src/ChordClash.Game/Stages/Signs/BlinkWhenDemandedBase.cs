/*
 * Runs the blinking as a chain: ActivateBlink registers Toggle, and each Toggle flips the sprite
 * and registers the next one 0.4 seconds later. OnFrame moves the schedule on only while _blink is
 * set. DeactivateBlink breaks the chain by emptying the schedule and hides the sprite.
 */
namespace ChordClash.Game;

/// <summary>A sprite that blinks while it is switched on. It starts hidden.</summary>
public abstract class BlinkWhenDemandedBase : Component
{
    private const float BlinkSeconds = 0.4f;

    private readonly Schedule _scheduler = new();
    private bool _blink;

    /// <summary>Raised each time that the sprite appears.</summary>
    public event EventHandler? ShowingEvent;

    protected SpriteRenderer Sign { get; private set; } = null!;

    public void ActivateBlink()
    {
        _blink = true;
        // A call while a toggle is pending must not start a second chain, which would double the
        // flips.
        if (!_scheduler.HasEvent())
            _scheduler.Register(BlinkSeconds, Toggle);
    }

    public void DeactivateBlink()
    {
        _blink = false;
        _scheduler.Reset();
        Sign.Enabled = false;
    }

    protected virtual void Initialize()
    {
        Sign = SceneObject.GetInChildren<SpriteRenderer>();
        Sign.Enabled = false;
    }

    protected sealed override void OnCreate() => Initialize();

    protected override void OnFrame()
    {
        if (_blink)
            _scheduler.Scan(Time.Delta);
    }

    private void Toggle()
    {
        Sign.Enabled = !Sign.Enabled;
        _scheduler.Register(BlinkSeconds, Toggle);
        if (Sign.Enabled)
            ShowingEvent?.Invoke(this, EventArgs.Empty);
    }
}
