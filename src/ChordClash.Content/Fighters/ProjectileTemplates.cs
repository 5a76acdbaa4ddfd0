namespace ChordClash.Content;

internal sealed class ProjectileTemplates : IContentBook
{
    // The end of any contact drops a strike that is on its way, so the guitar's box must leave the hero before it touches a close enemy.
    // It starts as a sliver and opens, more slowly than it flies, to nearly its picture's width.
    private const float GuitarOpensAt = 0.1f;
    private const float GuitarOpeningSpeed = 70;
    private const float GuitarSliver = 2;

    // Thrown from his waist, it is drawn at the height of his hand.
    private const float GuitarLift = 6;

    // A shot's shadow hangs under it by the height of the throw. The ninja moves his star's down himself, a little too far.
    private const float RidersThrowHeight = Highway.RiderLift + CharacterBase.RidersHandHeight;
    private const float RidersHandDrop = 4;
    private const float NinjasShadowDrop = -2;

    private static readonly Vector3 GuitarBox = new(20, 10, 14);
    private static readonly Vector3 ShotBox = new(6, 6, 8);

    // Deeper than the hero, so that there is a line along the truck's flank on which he can hit it and it cannot hit him.
    private static readonly Vector3 PickBox = new(6, 6, 18);

    public void AddTo(ContentCatalogue catalogue) => catalogue
        .AddTemplate(RotatingGuitarProjectile.PrefabPath, Guitar)
        .AddTemplate(GuitarPickProjectile.PrefabPath, () => RidersShot("pick", new GuitarPickProjectile(), PickBox))
        .AddTemplate(ShourikenProjectile.PrefabPath, () => RidersShot("star", new ShourikenProjectile(), ShotBox))
        .AddTemplate(WeakShourikenProjectile.PrefabPath, () =>
            Shot("weak-star", new WeakShourikenProjectile(), ShotBox, NinjasShadowDrop));

    private static SceneObject Guitar()
    {
        var spin = Art.Sheet("projectiles/guitar").Clip("spin");
        var firstTurn = spin.Copy("first-turn", loops: false);
        firstTurn.Motion = (guitar, seconds) => guitar.Get<BoxVolume>().Size =
            GuitarBox with { X = Math.Clamp(GuitarSliver + (seconds - GuitarOpensAt) * GuitarOpeningSpeed, GuitarSliver, GuitarBox.X) };

        var controller = new AnimatorController();
        controller.Add(firstTurn).Then(spin.Name);
        controller.Add(spin);
        return Flying("guitar", new RotatingGuitarProjectile(), new Animator(controller), GuitarBox, GuitarLift);
    }

    private static SceneObject RidersShot(string name, ShotProjectile projectile, Vector3 box) =>
        Shot(name, projectile, box, RidersThrowHeight, lift: -RidersHandDrop);

    private static SceneObject Shot(string name, ShotProjectile projectile, Vector3 box, float shadowDrop, float lift = 0) =>
        Flying(name, projectile, Art.Playing("projectiles/" + name, "spin"), box, lift).WithChildren(
            new SceneObject("shadow") { Tag = ShotProjectile.ShadowTag, Position = new Vector3(0, -shadowDrop, 0) }
                .With(new SpriteRenderer { Sprite = Art.Shadow("shadow-16"), Layer = DrawLayer.Shadows }));

    private static SceneObject Flying(string name, ProjectileBase projectile, Animator animator, Vector3 box, float lift = 0) =>
        new SceneObject(name) { Tag = CharacterBase.FighterName }.With(
            projectile,
            new SpriteRenderer { Offset = new Vector2(0, lift), Layer = DrawLayer.Action },
            animator,
            new BoxVolume { Size = box },
            new Body());
}
