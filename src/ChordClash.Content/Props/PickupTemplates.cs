namespace ChordClash.Content;

internal sealed class PickupTemplates : IContentBook
{
    private static readonly Vector3 BoxSize = new(10, 14, 10);

    public void AddTo(ContentCatalogue catalogue) => catalogue
        .AddTemplate(FirstAidKit.PrefabPath, () => Pickup("first-aid-kit", new FirstAidKit()))
        .AddTemplate(CoinExtraLife.PrefabPath, () => Pickup("coin", new CoinExtraLife()));

    // An item is raised when it lands, so its picture hangs that much lower to end up on the floor.
    private static SceneObject Pickup(string name, CollectibleItemBase item)
    {
        var animator = Art.Playing($"props/{name}", "stand");
        return new SceneObject(name).With(
            item,
            new MovingDownTheRoadBehaviour { Enabled = false },
            new Body(),
            new BoxVolume { Size = BoxSize, Centre = Vector3.UnitY * BoxSize.Y / 2 },
            new SpriteRenderer { Sprite = animator.Clip.Frames[0].Sprite, Offset = new Vector2(0, -item.LandingLift) },
            animator,
            new AudioSource());
    }
}
