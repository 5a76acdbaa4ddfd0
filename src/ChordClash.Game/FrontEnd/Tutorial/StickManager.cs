namespace ChordClash.Game;

/// <summary>The picture of a stick, which leans from a push until it is reset. A push calls back when it has played once.</summary>
public sealed class StickManager : Component
{
    /// <summary>To the right is to the left, mirrored.</summary>
    public enum TickStateEnum
    {
        STAND,
        LEFT,
        UP,
        DOWN,
    }

    // Up, down, left, right and stand: each push has its own, so that one never cuts another's callback short.
    private List<AnimationDrivenByDelegate> AnimationList =>
        field ??= [.. Enumerable.Range(0, 5).Select(_ => new AnimationDrivenByDelegate(SceneObject.Get<Animator>()))];

    public void Up(Action? callback = null) => Push(0, TickStateEnum.UP, callback);

    public void Down(Action? callback = null) => Push(1, TickStateEnum.DOWN, callback);

    public void Left(Action? callback = null) => Push(2, TickStateEnum.LEFT, callback, isMirrored: false);

    public void Right(Action? callback = null) => Push(3, TickStateEnum.LEFT, callback, isMirrored: true);

    public void Reset()
    {
        AnimationList.ForEach(animation => animation.Reset());
        SceneObject.Get<SpriteRenderer>().FlipX = false;
    }

    protected override void OnFrame() => AnimationList.ForEach(animation => animation.Scan(Time.Delta));

    private void Push(int animation, TickStateEnum lean, Action? callback, bool? isMirrored = null) => AnimationList[animation].Run(
        animator =>
        {
            if (isMirrored is { } mirrored)
                SceneObject.Get<SpriteRenderer>().FlipX = mirrored;
            animator.SetInteger(AnimatorParameters.State, (int)lean);
        },
        animator => animator.SetInteger(AnimatorParameters.State, (int)TickStateEnum.STAND),
        callback);
}
