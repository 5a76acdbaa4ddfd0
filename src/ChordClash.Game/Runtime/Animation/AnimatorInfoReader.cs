namespace ChordClash.Game;

/// <summary>Tells how long the playing clip is, and when another takes its place.</summary>
public sealed class AnimatorInfoReader(Animator animator)
{
    private string? _previousClipName;

    public event EventHandler? ChangingAnimationEvent;

    /// <summary>The current state's length in seconds. One of no length counts as a second.</summary>
    public float Duration => OneIfZero(animator.StateLength);

    /// <summary>To a tenth of a second.</summary>
    public float RoundDuration => OneIfZero((float)Math.Round(animator.StateLength, 1));

    public void Scan(float deltaTime)
    {
        if (_previousClipName is not null && _previousClipName != animator.Clip.Name)
            ChangingAnimationEvent?.Invoke(this, EventArgs.Empty);
        _previousClipName = animator.Clip.Name;
    }

    private static float OneIfZero(float seconds) => seconds == 0 ? 1 : seconds;
}
