namespace ChordClash.Game;

/// <summary>A white flash over the play field. It flashes once, and again only after <see cref="Reset"/>.</summary>
public sealed class Lightining : Component
{
    private const float FadeSpeed = 0.02f;

    private bool _hasBegan;
    private float _alfaFactor = 1;

    private SpriteRenderer Cover => SceneObject.Get<SpriteRenderer>();

    public void Bright() => (Cover.Sprite, Cover.FillsView, _hasBegan) = (Sprite.White, true, true);

    public Lightining Reset()
    {
        (_alfaFactor, _hasBegan) = (1, false);
        return this;
    }

    public void DoBrighten(float alfaFactor) => Cover.Tint = Tint.White with { A = alfaFactor };

    protected override void OnInterface()
    {
        if (!_hasBegan)
            return;
        _alfaFactor = MathF.Max(_alfaFactor - FadeSpeed, 0);
        DoBrighten(_alfaFactor);
    }
}
