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

    private AnimationDrivenByDelegate Animation => field ??= new AnimationDrivenByDelegate(SceneObject.Get<Animator>());

    public void Up(Action? callback = null) => Push(TickStateEnum.UP, callback);

    public void Down(Action? callback = null) => Push(TickStateEnum.DOWN, callback);

    public void Left(Action? callback = null) => Push(TickStateEnum.LEFT, callback);

    public void Right(Action? callback = null) => Push(TickStateEnum.LEFT, callback, isMirrored: true);

    public void Reset()
    {
        Animation.Reset();
        SceneObject.Get<SpriteRenderer>().FlipX = false;
    }

    protected override void OnFrame() => Animation.Scan(Time.Delta);

    private void Push(TickStateEnum lean, Action? callback, bool isMirrored = false)
    {
        SceneObject.Get<SpriteRenderer>().FlipX = isMirrored;
        Animation.Run(
            animator => animator.SetInteger(AnimatorParameters.State, (int)lean),
            animator => animator.SetInteger(AnimatorParameters.State, (int)TickStateEnum.STAND),
            callback);
    }
}
