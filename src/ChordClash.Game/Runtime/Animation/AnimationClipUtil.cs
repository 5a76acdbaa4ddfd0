namespace ChordClash.Game;

/// <summary>Hangs event points on an animator's clips, by name.</summary>
public static class AnimationClipUtil
{
    public static AnimationClip? GetClip(string key, Animator animator)
    {
        Required(key, nameof(key));
        ArgumentNullException.ThrowIfNull(animator);
        return animator.Controller.Clips.FirstOrDefault(clip => clip.Name == key);
    }

    /// <summary>A failure is only logged: a kind that lacks one clip can still fight.</summary>
    public static void RegisterEndingClipEvent(Animator animator, string clipName, string functionName)
    {
        try
        {
            RegisterTimingClipEvent(animator, clipName, functionName, 1);
        }
        catch (ArgumentNullException error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Adds an event point at the clip's length divided by <paramref name="fraction"/>.</summary>
    public static void RegisterTimingClipEvent(Animator animator, string clipName, string functionName, int fraction)
    {
        ArgumentNullException.ThrowIfNull(animator);
        Required(clipName, nameof(clipName));
        Required(functionName, nameof(functionName));
        var clip = GetClip(clipName, animator) ?? throw new ArgumentNullException("clip", $"{clipName} has not found");
        clip.AddEvent(clip.Length / fraction, functionName);
    }

    private static void Required(string text, string name)
    {
        if (string.IsNullOrEmpty(text))
            throw new ArgumentNullException(name);
    }
}
