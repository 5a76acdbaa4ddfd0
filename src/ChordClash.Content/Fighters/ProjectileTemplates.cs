namespace ChordClash.Content;

internal sealed class ProjectileTemplates : IContentBook
{
    // Narrow, so that it has left the hero before it touches a close enemy: the end of any contact drops a strike that is on its way.
    private static readonly Vector3 GuitarBox = new(6, 10, 14);
    private static readonly Vector3 ShotBox = new(6, 6, 8);

    // Thrown from his waist, it is drawn at the height of his hand.
    private const float GuitarLift = 6;

    // The riders throw from 12 above their position, and the ninja moves the shadow down himself, a little too far.
    private const float RidersThrowHeight = 30;
    private const float NinjasShadowDrop = -2;

    public void AddTo(ContentCatalogue catalogue) => catalogue
        .AddTemplate("prefabs/projectiles/guitar-projectile", () => Spinning("guitar", new RotatingGuitarProjectile(), GuitarBox, GuitarLift))
        .AddTemplate("prefabs/projectiles/guitar-pick", () => Shot("pick", new GuitarPickProjectile(), RidersThrowHeight))
        .AddTemplate("prefabs/projectiles/shouriken", () => Shot("star", new ShourikenProjectile(), RidersThrowHeight))
        .AddTemplate("prefabs/projectiles/weakShouriken", () => Shot("weak-star", new WeakShourikenProjectile(), NinjasShadowDrop));

    private static SceneObject Spinning(string name, ProjectileBase projectile, Vector3 box, float lift = 0) =>
        new SceneObject(name) { Tag = "fighter" }.With(
            projectile,
            new SpriteRenderer { Offset = new Vector2(0, lift), Layer = DrawLayer.Action },
            Art.Playing("projectiles/" + name, "spin"),
            new BoxVolume { Size = box },
            new Body());

    private static SceneObject Shot(string name, ShotProjectile projectile, float shadowDrop) => Spinning(name, projectile, ShotBox).WithChildren(
        new SceneObject("shadow") { Tag = "shadow", Position = new Vector3(0, -shadowDrop, 0) }
            .With(new SpriteRenderer { Sprite = Art.Sheet("fx/shadow")["shadow-16"], Layer = DrawLayer.Shadows }));
}
