/*
 * Builds a small character on CharacterBase for the duels. Build registers the actions of a Dummy
 * that already exists, makes a clip for each listed state and puts the dummy on a scene object
 * with a body and a box. The overrides supply his pad, record and health manager.
 */
namespace ChordClash.Game.Tests;

/// <summary>The least that makes a character: a 12 by 40 block with half-second clips, and a pad that tests press.</summary>
internal sealed class Dummy(SenseEnum sense, int lives) : CharacterBase
{
    private readonly PersonalID _personalID = new() { Health = Health.Whole(), LifeCount = lives };

    public Pad Pad => GetCommandObserver<Pad>()!;

    public new Animator Animator => base.Animator;

    public float Alpha => Renderer.Tint.A;

    /// <summary>Stands on a floor whose top is at 0.</summary>
    public static SceneObject Build(Dummy dummy, float x)
    {
        var sprite = Sprite.White with { Rect = new PixelRect(0, 0, 12, 40) };
        var actions = new ActionCharacterSet(dummy);
        // Has to come before the loop, which takes each clip's name from this set.
        dummy.InitializeActionCharacterSet(actions);
        var controller = new AnimatorController();
        ActionCharacterEnum[] states =
        [
            ActionCharacterEnum.STAND, ActionCharacterEnum.WALKING, ActionCharacterEnum.JUMPING, ActionCharacterEnum.DEFENSE,
            ActionCharacterEnum.PUNCHING, ActionCharacterEnum.KICKING, ActionCharacterEnum.BITTEN, ActionCharacterEnum.BITTEN2,
            ActionCharacterEnum.BITTEN_FALLDOWN, ActionCharacterEnum.RECOVER, ActionCharacterEnum.DIZZY,
        ];
        foreach (var action in states)
        {
            // At 60 ticks a second this is 1.2 s against 0.5 s for the rest. The watchdog test
            // relies on it: three such lengths make its 3.6 s.
            int ticks = action == ActionCharacterEnum.BITTEN_FALLDOWN ? 72 : 30;
            controller.Add(new AnimationClip(actions.GetAnimationName(action), [new AnimationFrame(sprite, ticks)], loop: false))
                .When((AnimatorParameters.State, action.GetState()));
        }

        // The box spans -0.1 to 39.9 in height, so at Y 0 it overlaps the floor's top by 0.1.
        var box = new BoxVolume { Size = new Vector3(12, 40, 8), Centre = new Vector3(0, 19.9f, 0) };
        return new SceneObject("set") { Position = new Vector3(x, 0, 0) }.WithChildren(
            new SceneObject("fighter") { Layer = FightingLayer }
                .With(dummy, new SpriteRenderer(), new Animator(controller), box, new Body()),
            new SceneObject("Shadow"));
    }

    public override CommandObserverBase CreateCommandObserver() => new Pad(this);

    public override PersonalID GetPersonalID() => _personalID;

    /// <summary>
    /// Built afresh on each call, so whatever must outlast a call has to sit in the character or
    /// his record.
    /// </summary>
    public override HealthManager GetHealthManager() => new(new DefaultHealthBehaviourDelegate(this));

    public override void Heal()
    {
    }

    protected override SenseEnum GetDefaultSense() => sense;

    protected override void ClearFloorComboSet()
    {
    }
}
