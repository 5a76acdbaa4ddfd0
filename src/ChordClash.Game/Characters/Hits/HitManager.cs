namespace ChordClash.Game;

/// <summary>A hit spark: it plays one of its two clips, and goes.</summary>
public sealed class HitManager : Component
{
    public bool Alternate { get; set; }

    private Animator Animator => field ??= SceneObject.Get<Animator>();

    protected override void OnFrame()
    {
        Animator.SetBool(nameof(Alternate), Alternate);
        if (Animator.Progress >= 1)
            SceneObject.Destroy();
    }
}
