using static ChordClash.Game.ChanceToPrizeBehavior;

namespace ChordClash.Content;

/// <summary>The things that stand about on a stage, each built at a point of the floor.</summary>
internal static class Prop
{
    public const string GreenDrum = "green-drum";

    // Blows travel 23 units above the floor, so a box must be taller than that even where its picture is not.
    private const float StrikableHeight = 27;
    private const float Depth = 8;
    private const float WreckFadeSeconds = 0.6f;

    // Its smoke and its blast start from its position, just under the lid.
    private const float DrumLift = 18;

    /// <summary>Breaks at the first blow, or can be thrown. It is in nobody's way.</summary>
    public static SceneObject Crate(Vector3 at, ChanceEnum prize = ChanceEnum.NEVER)
    {
        var animator = Breaking("props/crate", ClearAway);
        return Standing("crate", new BreakableStuffManager2(), animator, at, new Vector2(17, StrikableHeight), "shadow-96")
            .With(new ChanceToPrizeBehavior { Chance = prize });
    }

    /// <summary>Falls away from a blow and slides through whoever is in its lane.</summary>
    public static SceneObject Totem(Vector3 at)
    {
        var totem = new InformationTottenManager();

        // It goes head first, whether or not the throw has mirrored it.
        var animator = Breaking("props/totem", (owner, _) =>
            owner.Get<SpriteRenderer>().FlipX = owner.Scale.X * totem.CurrentSense.GetValue() < 0);
        return Standing("totem", totem, animator, at, new Vector2(12, 38), "shadow-64").With(new BlinkWhenDemandedImpl());
    }

    /// <summary>Blows up after a few blows.</summary>
    public static SceneObject Drum(Vector3 at, string look = "drum")
    {
        // It must not block: whoever comes down on top of a blocking box is put back along his arc, again and again.
        var explosive = new NoObstacleExplosive { ShakingAmplitude = 40 };
        var animator = Art.Playing($"props/{look}", "stand");
        animator.Clip.Motion = new DrumLook(explosive).Pose;

        // The box's width also sets the explosion's size and reach.
        return Standing(look, explosive, animator, at, new Vector2(20, StrikableHeight), "shadow-64", lift: DrumLift);
    }

    /// <summary>A shadow that stays at that height, wherever its parent flies.</summary>
    public static SceneObject Shadow(string picture, float floorY) => new SceneObject(CharacterBase.ShadowName).With(
        new SpriteRenderer { Sprite = Art.Shadow(picture), Layer = DrawLayer.Shadows },
        Art.Posing((shadow, _) => shadow.Position = shadow.Position with { Y = floorY }));

    // A wreck must not catch the blows that are meant for whoever stands behind it, nor be taken for something to pick up.
    private static void ClearAway(SceneObject crate, float seconds)
    {
        crate.Get<BoxVolume>().Enabled = false;
        float left = Math.Min(1, (crate.Get<Animator>().StateLength - seconds) / WreckFadeSeconds);
        crate.Get<SpriteRenderer>().Tint = Tint.White with { A = left };
        crate.FindChild(CharacterBase.ShadowName)!.Active = false;
    }

    private static Animator Breaking(string sheetPath, Action<SceneObject, float> whileBroken)
    {
        var sheet = Art.Sheet(sheetPath);
        var controller = AnimatorController.Playing(sheet.Clip("stand"));
        controller.Add(sheet.Clip("broken")).When((AnimatorParameters.State, (int)GenericStuffStateEnum.BROKEN)).Clip.Motion = whileBroken;
        return new Animator(controller);
    }

    private static SceneObject Standing(
        string name, Component rules, Animator animator, Vector3 at, Vector2 size, string shadow, float lift = 0) =>
        new SceneObject(name) { Layer = CharacterBase.FightingLayer, LocalPosition = at + Vector3.UnitY * lift }
            .With(
                rules,
                new Body(),
                new BoxVolume { Size = new Vector3(size, Depth), Centre = Vector3.UnitY * (size.Y / 2 - lift) },
                new SpriteRenderer { Sprite = animator.Clip.Frames[0].Sprite, Offset = new Vector2(0, -lift) },
                animator,
                new AudioSource())
            .WithChildren(Shadow(shadow, at.Y));
}
