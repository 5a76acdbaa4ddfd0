namespace ChordClash.Content;

/// <summary>A fighter's tree: a root, the "fighter" that moves and fights, and the "Shadow" that the rules keep under him.</summary>
internal sealed record FighterTemplate(string Name, AnimatorController Controller)
{
    /// <summary>An enemy's face and guard are ahead of his feet, and a fist that touches them must not miss.</summary>
    public const float EnemyLean = -2.5f;

    public const string PlainShadow = "shadow-64";

    public static readonly Vector3 PlainBox = new(13, 45, 8);

    // The box reaches just into the floor, so that rounding cannot put a landing off for a frame.
    private const float Toe = 0.1f;

    /// <summary>His box, which stands on the floor. It is narrow, since a punch while boxes overlap is a grab.</summary>
    public Vector3 Box { get; init; } = PlainBox;

    /// <summary>How far to the right of his feet the middle of his box is, as he is drawn.</summary>
    public float Lean { get; init; }

    /// <summary>How far his position is above his feet, when the rules do not put it at his waist.</summary>
    public float? Lift { get; init; }

    /// <summary>How far above his feet the rules put his shadow, when they do not put it that waist's height under his position.</summary>
    public float? ShadowLift { get; init; }

    /// <summary>A picture of "fx/shadow".</summary>
    public string Shadow { get; init; } = PlainShadow;

    /// <summary>Above his feet.</summary>
    public float Waist => CharacterBase.HeightPerSpriteHeight * Standing.Size.Y;

    private Sprite Standing => Controller.States[0].Clip.Frames[0].Sprite!;

    /// <summary>The root stands on a stage's floor, in the middle of the band.</summary>
    public SceneObject Build(Component character)
    {
        var standing = Standing;
        float lift = Lift ?? Waist;

        string tag = character is PlayerOneCharacter ? PlayerOneCharacter.Tag : CharacterBase.FighterName;
        var fighter = new SceneObject(CharacterBase.FighterName) { Tag = tag, Layer = CharacterBase.FightingLayer }.With(
            character,
            new SpriteRenderer { Sprite = standing, Offset = new Vector2(0, -lift), Layer = DrawLayer.Action },
            new Animator(Controller),
            new BoxVolume { Size = Box, Centre = new Vector3(Lean, Box.Y / 2 - lift - Toe, 0) },
            new Body(),
            new AudioSource());
        return new SceneObject(Name) { Position = new Vector3(0, StageSpace.FloorY + lift, StageSpace.MiddleZ) }
            .WithChildren(fighter, BuildShadow(standing, ShadowLift ?? lift - Waist));
    }

    private SceneObject BuildShadow(Sprite standing, float heightAboveFeet)
    {
        var sprite = Art.Shadow(Shadow);

        // The rules stretch the shadow to the fighter's picture, which the shadow's own scale undoes.
        var scale = sprite.Size / (standing.Size * new Vector2(InteligentCharacterShadow.WidthFactor, 1));
        return new SceneObject(CharacterBase.ShadowName) { Scale = new Vector3(scale, 1) }.With(
            new SpriteRenderer { Sprite = sprite, Offset = new Vector2(0, -heightAboveFeet / scale.Y), Layer = DrawLayer.Shadows },
            new InteligentCharacterShadow());
    }
}
