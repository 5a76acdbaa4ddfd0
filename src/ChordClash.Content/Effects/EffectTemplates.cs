namespace ChordClash.Content;

/// <summary>The sparks, smoke and explosions of a fight.</summary>
internal sealed class EffectTemplates : IContentBook
{
    private const string Play = "play";

    // From the hero's position: how high his face is, and how far aside a spark can be and still be his.
    private const float HeroHead = 18, Overhead = 2;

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
        foreach (var clip in controller.Clips)
            clip.Motion = KeepOnTheHero;
        return new SceneObject("hit").With(new HitManager(), new SpriteRenderer { Layer = DrawLayer.Effects }, new Animator(controller));
    }

    /// <summary>B.B. strikes from above, and the spark of that is placed higher than the hero is tall. It is drawn on his head.</summary>
    private static void KeepOnTheHero(SceneObject spark, float seconds)
    {
        if (seconds > 0 || PlayerOneCharacter.PlayerOne is not CharacterBase { IsDestroyed: false } hero)
            return;
        var above = spark.Position - hero.SceneObject.Position;
        if (above.Y > HeroHead && MathF.Abs(above.X) + MathF.Abs(above.Z) < Overhead)
            spark.Get<SpriteRenderer>().Offset = new Vector2(0, HeroHead - above.Y);
    }

    private static SceneObject Effect(string name, int layer = DrawLayer.Effects, float lift = 0) => new SceneObject(name).With(
        new SpriteRenderer { Layer = layer, Offset = new Vector2(0, lift) }, Art.Playing("fx/" + name, Play));

    private static SceneObject Slash() =>
        Effect("slash").With(new SlashExplosion(), new BoxVolume { Size = SlashReach }, new AudioSource());

    // These stand on the floor, so depth sorts them among the fighters.
    private static SceneObject SlideBlast() =>
        Effect("slide-explosion", DrawLayer.Action, lift: -Art.Units(10)).With(new SlideExplosion(), new BoxVolume { Size = SlideReach });
}
