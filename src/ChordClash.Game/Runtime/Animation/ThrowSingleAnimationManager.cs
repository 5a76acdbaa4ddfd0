/*
 * Fires the throw trigger on contact, then ignores further contacts for half a second, until the
 * schedule scanned in OnFrame clears the flag. Setup fills the collider and animator at creation;
 * their setters are private, so an override must call the base for ThrowAnimation to work.
 */
namespace ChordClash.Game;

/// <summary>Plays its animation once when something enters its zone.</summary>
public class ThrowSingleAnimationManager : Component
{
    private const float RearmSeconds = 0.5f;

    private readonly Schedule _schedule = new();
    private bool _hasThrow;

    protected BoxVolume BoxCollider { get; private set; } = null!;

    protected Animator Animator { get; private set; } = null!;

    protected override void OnCreate() => Setup();

    protected override void OnContactEnter(BoxVolume other) => ThrowAnimation();

    protected override void OnFrame() => _schedule.Scan(Time.Delta);

    protected virtual void Setup()
    {
        BoxCollider = SceneObject.GetOrAdd<BoxVolume>();
        Animator = SceneObject.Get<Animator>();
    }

    protected virtual void ThrowAnimation()
    {
        if (_hasThrow)
            return;
        Animator.SetTrigger(AnimatorParameters.Throw);
        _hasThrow = true;
        _schedule.Reset();
        _schedule.Register(RearmSeconds, () => _hasThrow = false);
    }
}
