namespace ChordClash.Game;

/// <summary>
/// A white flash. It covers the whole view, or only its own picture where it has one, as the display's rage panel does.
/// It flashes once, and again only after <see cref="Reset"/>.
/// </summary>
public sealed class Lightining : Component
{
    private const float FadeSpeed = 0.02f;

    private bool _hasBegan;
    private float _alfaFactor = 1;
    private Image? _panel;

    public void Bright()
    {
        if (_panel is { } panel)
            panel.Sprite = Sprite.White;
        else
            (Cover.Sprite, Cover.FillsView) = (Sprite.White, true);
        _hasBegan = true;
    }

    public Lightining Reset()
    {
        (_alfaFactor, _hasBegan) = (1, false);
        return this;
    }

    public void DoBrighten(float alfaFactor)
    {
        var tint = Tint.White with { A = alfaFactor };
        if (_panel is { } panel)
            panel.Tint = tint;
        else
            Cover.Tint = tint;
    }

    private SpriteRenderer Cover => SceneObject.Get<SpriteRenderer>();

    protected override void OnStart() => _panel = SceneObject.Find<Image>();

    protected override void OnInterface()
    {
        if (!_hasBegan)
            return;
        _alfaFactor = MathF.Max(_alfaFactor - FadeSpeed, 0);
        DoBrighten(_alfaFactor);
    }
}
