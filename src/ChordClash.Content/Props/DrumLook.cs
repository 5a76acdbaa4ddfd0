namespace ChordClash.Content;

/// <summary>Makes a drum's deadly blast plain: it flashes while it smokes, and its fire is at its height when the blow falls.</summary>
internal sealed class DrumLook(ExplosiveObstacle drum)
{
    private const int FlashSteps = 5;

    // The blow falls as the first explosion's smoke clears, so two more follow it, over the ground that the blow covers.
    private const int FlaresAtStep = 30;
    private const float FlareAside = 13;

    private static readonly Tint Hot = new(2.2f, 1.5f, 1.1f);

    private int _stepsAlight;
    private int _stepsGone;

    public void Pose(SceneObject owner, float seconds)
    {
        if (drum.IsKilled())
            owner.Get<SpriteRenderer>().Tint = _stepsAlight++ / FlashSteps % 2 == 0 ? Hot : Tint.White;

        // The object lasts until its explosion is over, but the drum goes with the bang.
        drum.Visible &= drum.State != ExplosiveObstacleStateEnum.EXPLODING;
        if (!drum.Visible && ++_stepsGone == FlaresAtStep)
            owner.Scene!.Add(Flare(owner.Position - Vector3.UnitX * FlareAside), Flare(owner.Position + Vector3.UnitX * FlareAside));
    }

    private static SceneObject Flare(Vector3 at)
    {
        var animator = Art.Playing("fx/medium-explosion", "play");
        animator.Clip.Motion = (flare, seconds) =>
        {
            if (seconds >= animator.StateLength)
                flare.Destroy();
        };
        return new SceneObject("flare") { LocalPosition = at }.With(new SpriteRenderer { Layer = DrawLayer.Effects }, animator);
    }
}
