/*
 * Animates one button picture for the tutorial. Press starts the animator's pressed state and a
 * loop that swaps two shaders, OnFrame advances both, and Reset ends them and puts the normal
 * shader back.
 */
namespace ChordClash.Game;

public enum ButtonNameEnum
{
    X,
    Y,
    A,
    B,
}

/// <summary>The picture of a button, which stays down and flashes from a press until it is reset.</summary>
public sealed class ButtonManager : Component
{
    private readonly Schedule _brightScheduler = new();

    public required ButtonNameEnum ButtonName { get; init; }

    private SpriteRenderer Renderer => field ??= SceneObject.GetInChildren<SpriteRenderer>();

    private AnimationDrivenByDelegate PressingAnimation => field ??= new AnimationDrivenByDelegate(SceneObject.Get<Animator>());

    /// <param name="callback">Called when the press has played once.</param>
    public void Press(Action? callback = null) => PressingAnimation.Run(
        animator =>
        {
            // Even passes show the silhouette and odd ones the sprite, beginning with the
            // silhouette. The Reset keeps a repeated press from leaving two loops running.
            int passes = 0;
            _brightScheduler.Reset().RegisterLoop(0, () => Shade(passes++ % 2 == 0 ? Shader.Silhouette : Shader.Sprite));
            animator.SetBool(AnimatorParameters.State, true);
        },
        animator =>
        {
            RestoreNormalShade();
            animator.SetBool(AnimatorParameters.State, false);
        },
        callback);

    public void Reset()
    {
        // The loop may stop on a silhouette pass, so the shader has to be put back.
        RestoreNormalShade();
        PressingAnimation.Reset();
        _brightScheduler.Reset();
    }

    public void RestoreNormalShade() => Shade(Shader.Sprite);

    protected override void OnFrame()
    {
        PressingAnimation.Scan(Time.Delta);
        _brightScheduler.Scan(Time.Delta);
    }

    private void Shade(Shader shader) => (Renderer.Shader, Renderer.Tint) = (shader, Tint.White);
}
