namespace ChordClash.Game;

/// <summary>Takes its object away when its clip has played.</summary>
public sealed class PassingEffect : Component
{
    protected override void OnFrame()
    {
        if (SceneObject.Get<Animator>().Progress >= 1)
            SceneObject.Destroy();
    }
}
