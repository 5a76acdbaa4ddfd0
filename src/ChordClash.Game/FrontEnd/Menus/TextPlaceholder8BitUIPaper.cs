namespace ChordClash.Game;

/// <summary>Draws a text in capitals, with a child picture for each letter.</summary>
public sealed class TextPlaceholder8BitUIPaper : Component, IPaper
{
    private const float NarrowAdvance = 2;
    private const float WidenedAdvance = 3;

    private readonly PaperState _paperState = new();
    private readonly List<LetterSizeAndPosition> _letterInfoList = [];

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
        picture.Translate(_letterInfoList.Sum(placed => placed.WidthPerUnit), 0, 0);
        picture.Scale = new Vector3(SizeFactor);
        picture.Get<Image>().Sprite = sprite;
        picture.Get<RectBox>().Size = sprite.PixelSize;

        float advance = texture.Width / PaddingFactor;
        if (advance < NarrowAdvance && letter.UniCode != ' ')
            advance = WidenedAdvance;
        _letterInfoList.Add(
            new(letter, texture.Width, texture.Height, picture.Position.X, picture.Position.Y, advance, texture.Height / PaddingFactor));
        _paperState.Add(letter.ToString());
    }

    public void Clear()
    {
        foreach (var child in SceneObject.Children)
            child.Destroy();
        _paperState.SetText("");
        _letterInfoList.Clear();
    }

    protected override void OnStart() => Render(Text);
}

/// <summary>A letter on the paper. Its size is in pixels, and <paramref name="WidthPerUnit"/> is its advance.</summary>
public sealed record LetterSizeAndPosition(
    Letter Letter, float Width, float Height, float X, float Y, float WidthPerUnit, float HeightPerUnit);
