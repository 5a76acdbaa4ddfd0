/*
 * Writes Sense once, at creation, into the animator's animationSense integer, and throws if no
 * animator is found.
 */
namespace ChordClash.Game;

public enum AnimationSenseEnum
{
    /// <summary>
    /// The others count up from here, so the animator receives -1, 0 or 1.
    /// </summary>
    BACK = -1,
    STOPPED,
    FOWARD,
}

/// <summary>Tells its object's animator which way to run.</summary>
public sealed class DesignTimeAnimatorStateManager : Component
{
    public AnimationSenseEnum Sense { get; init; } = AnimationSenseEnum.FOWARD;

    protected override void OnCreate() =>
        (SceneObject.Find<Animator>() ?? throw new ArgumentNullException(null, "An animator object is required."))
            .SetInteger("animationSense", (int)Sense);
}
