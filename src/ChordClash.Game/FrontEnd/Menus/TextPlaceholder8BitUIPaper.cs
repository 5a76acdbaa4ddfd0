namespace ChordClash.Game;

/// <summary>Draws a text in capitals, with a child picture for each letter.</summary>
public sealed class TextPlaceholder8BitUIPaper : Component, IPaper
{
    private const float NarrowAdvance = 2;
    private const float WidenedAdvance = 3;

    private readonly PaperState _paperState = new();
    private float _penX;

    /// <summary>The text drawn at the start.</summary>
    public string Text { get; set; } = "";

    public float SizeFactor { get; init; } = 1;

    /// <summary>A letter advances by its width in pixels, divided by this.</summary>
    public float PaddingFactor { get; init; } = 6;

    public PaperState GetPaperState() => _paperState;

    public void Render(string? text)
    {
        if (text == _paperState.GetText())
            return;
        Clear();
        if (string.IsNullOrEmpty(text))
            return;
        new FontRenderer().WriteDown(text.ToUpperInvariant(), this);
        Text = text;
    }

    public void Render(Letter letter)
    {
        var texture = ResourceSingletonFactory.GetResourceInstance<Texture>(letter)
            ?? throw new ApplicationException($"Texture not found for u{letter.UniCode}");
        var sprite = Sprite.Centred(texture, pixelsPerUnit: 1);

        // No scene's table of templates lists this one.
        PrefabSingletonFactory.Load(letter, OwnerResourceEnum.SHARED);
        var picture = PrefabSingletonFactory.GetPrefabInstance(letter).Instantiate(parent: SceneObject);
        picture.Translate(_penX, 0, 0);
        picture.Scale = new Vector3(SizeFactor);
        picture.Get<Image>().Sprite = sprite;
        picture.Get<RectBox>().Size = sprite.PixelSize;

        float advance = texture.Width / PaddingFactor;
        _penX += advance < NarrowAdvance && letter.UniCode != ' ' ? WidenedAdvance : advance;
        _paperState.Add(letter.ToString());
    }

    public void Clear()
    {
        foreach (var child in SceneObject.Children)
            child.Destroy();
        _paperState.SetText("");
        _penX = 0;
    }

    protected override void OnStart() => Render(Text);
}
