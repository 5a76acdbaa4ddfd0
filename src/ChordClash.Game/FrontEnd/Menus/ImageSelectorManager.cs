namespace ChordClash.Game;

/// <summary>A cell that shows one of a list of pictures on its child "thumb-image".</summary>
public sealed class ImageSelectorManager : CursorCell
{
    public required IReadOnlyList<Sprite> SpriteList { get; init; }

    public int CurrentImageIndex
    {
        get;
        set
        {
            field = value;
            Render();
        }
    }

    public override void Render() => FindPart("thumb-image")!.Get<Image>().Sprite = SpriteList[CurrentImageIndex];

    protected override void OnStart() => Render();
}
