namespace ChordClash.Game;

public enum FadeDirection
{
    IN = -1,
    OUT = 1,
}

/// <summary>The black cover over the play field. It follows the global fade flags.</summary>
public sealed class Fading : Component
{
    public const float UsualSpeed = 0.01f;

    private SpriteRenderer _renderer = null!;
    private FadeDirection _fadeDirection;

    /// <summary>The cover's opacity.</summary>
    public float AlfaFactor { get; private set; } = 1;

    /// <summary>Opacity a frame.</summary>
    public float FadeSpeed { get; init; } = UsualSpeed;

    /// <summary>A fade goes on from that opacity, so a title card that has held the cover black still fades away.</summary>
    public void DoDarken(float alfaFactor)
    {
        AlfaFactor = alfaFactor;
        _renderer.Tint = Tint.Black with { A = alfaFactor };
    }

    /// <summary>Asks for a clear screen.</summary>
    public void Reset() => GlobalContext.DoFadeIn = true;

    protected override void OnCreate()
    {
        _renderer = SceneObject.Get<SpriteRenderer>();
        (_renderer.Sprite, _renderer.FillsView) = (Sprite.White, true);
        DoDarken(_renderer.Tint.A);
    }

    protected override void OnFrame()
    {
        if (!GlobalContext.DoFadeOut && !GlobalContext.DoFadeIn)
            return;
        var direction = GlobalContext.DoFadeOut ? FadeDirection.OUT : FadeDirection.IN;
        if (direction != _fadeDirection)
            (_fadeDirection, AlfaFactor) = (direction, direction == FadeDirection.OUT ? 0 : 1);
        DoDarken(Math.Clamp(AlfaFactor + FadeSpeed * (int)direction, 0, 1));
    }
}
