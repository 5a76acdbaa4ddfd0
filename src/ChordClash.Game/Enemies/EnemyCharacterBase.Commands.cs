/*
 * Turns the pad's or joystick's commands into actions and steps. Attacks only choose an animation,
 * while walking first checks that he may move, then places him, turns him and plays the walk. An
 * enemy pad sends a point to stand on, but a joystick sends a direction, so the two move him
 * differently.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game;

// What he makes of his pad's commands.
public abstract partial class EnemyCharacterBase
{
    protected override void ClearFloorComboSet()
    {
    }

    protected virtual void CommandObserver_Punching(object? sender, CommandEventArgs e)
    {
        if (CurrentStatus != JUMPING)
            ChangeAnimation(PUNCHING);
    }

    protected virtual void CommandObserver_Kicking(object? sender, CommandEventArgs e) =>
        ChangeAnimation(CurrentStatus == JUMPING ? EnemyActionCharacterEnum.FLYING_KICK : KICKING);

    protected virtual void CommandObserver_Walking(object? sender, DirectionEventArgs e)
    {
        // RECOVER counts as an injury, yet he may already walk in it.
        bool isHurt = LiveCurrentStatus.IsInjure() && LiveCurrentStatus != RECOVER;
        // IsFreeToStep must stay last: it can change the animation to STAND, which the earlier
        // checks prevent for someone hurt, dead or in the air.
        if (HasJustLanded() || !Visible || IsFlying() || IsDead() || isHurt || !IsFreeToStep())
            return;

        // A blocked enemy is given his own position, so he still turns and plays the walk without
        // moving. NaN on one axis keeps that coordinate: (NaN, 50) changes only Z.
        var (x, z) = IsBlocked ? (X, Z) : (e.X, e.Z);
        if (Pad is not null)
            PutIn(float.IsNaN(x) ? X : x, float.IsNaN(z) ? Z : z);
        else if (CommandObserver is JoystickCommandObserver && !IsBlocked)
            SceneObject.Translate(-x * GetSpeed(), 0, -z * GetSpeed());

        FlipDuringWalkingIfYouDare(e);
        ChangeAnimation(WALKING);
    }

    /// <summary>An enemy in the middle of a move is first asked to stand.</summary>
    protected bool IsFreeToStep()
    {
        // During a move that needs focus the step is lost and STAND is requested; a later command
        // can walk once that status is gone.
        if (!CurrentStatus.RequiresFocus())
            return !IsJumping();
        ChangeAnimation(STAND);
        return false;
    }

    // Whichever way he steps, he keeps his eyes on the hero.
    protected override void FlipDuringWalkingIfYouDare(DirectionEventArgs e)
    {
        if (PlayerOneCharacter.PlayerOne is CharacterBase { IsDestroyed: false } hero && !hero.IsFacing(this) && !IsFollowing(hero))
            Flip();
    }
}
