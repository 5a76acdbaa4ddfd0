/*
 * Turns a kick command into DOG_TAUNT and raises DogTauntEvent each time the two-argument
 * ChangeAnimation is asked for that action, so the dog can be sent without this class knowing it.
 * Throws and joystick steps are adjusted here and then handed to the base, which does the real
 * work. Contact with the dog is ignored altogether.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.EnemyActionCharacterEnum;
using static ChordClash.Game.UnderdogManEnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>The man of the train's pair. His kick button is the taunt that sends his dog.</summary>
public sealed class UnderdogManEnemyCharacter() : HeavyBossEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/bosses/underdog-man";
    public const float GroundY = 132.2f;
    public const float ShadowY = 135;

    private const float LandingY = 210;

    private static readonly EnemyKind Traits = Boss(
        "The Underdog",
        ClipTable.Brawler.With(
            ("punch", PUNCHING), ("dog-taunt", DOG_TAUNT), ("jump", JUMPING), ("defense", DEFENSE), ("been-thrown", BEEN_THROWN))) with
    {
        SparkHeight = 40,
        LyingTolerance = 5,
    };

    /// <summary>Raised in every frame of the taunt.</summary>
    public event EventHandler? DogTauntEvent;

    protected override float WalkingSpeed => 0.5f;

    protected override Reach Reach => new(Lift: 20, Extra: 35, Tilt: 30);

    public override CommandObserverBase CreateCommandObserver() => new UnderdogManEnemyCommandObserver(this);

    public override float GetLandingYPosition() => LandingY;

    /// <summary>
    /// When he and his first opponent face the same way, he turns before the thrown clip starts.
    /// </summary>
    public override bool ChangeAnimation(ActionCharacterEnum newAction)
    {
        if (newAction == BEEN_THROWN && FirstOpponent?.CurrentSense == CurrentSense)
            Flip();
        return base.ChangeAnimation(newAction);
    }

    // The dog hears the taunt even when the animator refuses it.
    public override bool ChangeAnimation(ActionCharacterEnum newAction, bool force)
    {
        try
        {
            return base.ChangeAnimation(newAction, force);
        }
        finally
        {
            if (newAction == DOG_TAUNT)
                DogTauntEvent?.Invoke(this, EventArgs.Empty);
        }
    }

    public override void ThrowMe(PlayerOneCharacter source)
    {
        // The turn has to be made here: EnemyCharacterBase.ThrowMe forces BEEN_THROWN through the
        // two-argument overload, which doesn't pass the flip above.
        Flip();
        base.ThrowMe(source);
    }

    protected override float GetOriginalY() => GroundY;

    protected override float CalculateShadowY(float y, float height) => ShadowY;

    protected override void CommandObserver_Kicking(object? sender, CommandEventArgs e)
    {
        // A kick in the air is dropped instead of becoming FLYING_KICK, so a button held during a
        // hop starts the taunt once JUMPING has ended.
        if (CurrentStatus != JUMPING)
            ChangeAnimation(DOG_TAUNT);
    }

    protected override void CommandObserver_Walking(object? sender, DirectionEventArgs e)
    {
        ShowShadow();
        // EnemyCharacterBase negates a joystick's direction when it moves him, so this cancels
        // that: X = 1 becomes -1 here and moves him by +1 times his speed.
        if (CommandObserver is JoystickCommandObserver)
            (e.X, e.Z) = (-e.X, -e.Z);
        base.CommandObserver_Walking(sender, e);
    }

    protected override void BeenTouchedBySomeoneElse(ICharacter other)
    {
        // Keeps the pair from bowling each other over when the dog is thrown into him.
        if (other is not DobbermanEnemyCharacter)
            base.BeenTouchedBySomeoneElse(other);
    }
}
