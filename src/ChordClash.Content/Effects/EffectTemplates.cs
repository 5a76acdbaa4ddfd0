namespace ChordClash.Content;

/// <summary>The sparks, smoke and explosions of a fight.</summary>
internal sealed class EffectTemplates : IContentBook
{
    private const string Play = "play";

    // Both of the reaper's effects appear at his middle, and reach as far as their pictures do.
    private static readonly Vector3 SlashReach = new(60, 44, 24);
    private static readonly Vector3 SlideReach = new(12, 34, 16);

    public void AddTo(ContentCatalogue catalogue) => catalogue
        .AddTemplate(new Hit().GetPrefabPath(), Spark)
        .AddTemplate(new Smoke().GetPrefabPath(), () => Effect("smoke"))
        .AddTemplate(new LittleExplosion().GetPrefabPath(), () => Effect("little-explosion"))
        .AddTemplate(new MediumExplosion().GetPrefabPath(), () => Effect("medium-explosion"))
        .AddTemplate(new BigExplosion().GetPrefabPath(), () => Effect("big-explosion"))
        .AddTemplate(new SlashExplosion().GetPrefabPath(), Slash)
        .AddTemplate(new SlideExplosion().GetPrefabPath(), SlideBlast);

    private static SceneObject Spark()
    {
        var sheet = Art.Sheet("fx/hit");
        var controller = new AnimatorController();
        controller.Add(sheet.Clip("hit"));
        controller.Add(sheet.Clip("alternate")).When((nameof(HitManager.Alternate), true));
        return new SceneObject("hit").With(new HitManager(), new SpriteRenderer { Layer = DrawLayer.Effects }, new Animator(controller));
    }

    private static SceneObject Effect(string name, int layer = DrawLayer.Effects, float lift = 0) => new SceneObject(name).With(
        new SpriteRenderer { Layer = layer, Offset = new Vector2(0, lift) }, Art.Playing("fx/" + name, Play));

    private static SceneObject Slash() =>
        Effect("slash").With(new SlashExplosion(), new BoxVolume { Size = SlashReach }, new AudioSource());

    // These stand on the floor, so depth sorts them among the fighters.
    private static SceneObject SlideBlast() =>
        Effect("slide-explosion", DrawLayer.Action, lift: -Art.Units(10)).With(new SlideExplosion(), new BoxVolume { Size = SlideReach });
}
