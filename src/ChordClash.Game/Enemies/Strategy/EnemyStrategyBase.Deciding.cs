/*
 * Decides what an enemy presses in one frame. Decide first rules out the frames in which he cannot
 * act, then chooses contact or distance by whether he touches the opponent. Contact either waits,
 * strikes, moves or presses a rolled action; distance tries a leap, then a shot, then the gait.
 * The results go to the observer as button presses.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game;

// One frame's decision: within reach of the hero, or at a distance.
public abstract partial class EnemyStrategyBase
{
    private void Decide(EnemyCommandObserverBase? pad, ICharacter? opponent, float deltaTime)
    {
        // No observer means nothing to do, but a missing opponent or character is an error and
        // throws.
        if (pad is null)
            return;
        ArgumentNullException.ThrowIfNull(opponent);
        var own = pad.HasCharacter ? pad.Enemy : throw new ArgumentNullException("enemyCommandObserver.Character");
        // Comes before the scan, so the harm clock stands still while he is hurt.
        if (own.CurrentStatus.IsInjure())
            return;
        _harmManager.Scan(deltaTime);
        // The order matters: Retreat is tried only when he is neither stuck nor in flight.
        if (_harmManager.KeepStuck() || own.IsFlying() || Retreat(pad, deltaTime))
            return;

        if (own.IsTouchingOn(opponent))
            FightInContact(pad, opponent);
        else
            FightAtDistance(pad, opponent, deltaTime);
    }

    private void FightInContact(EnemyCommandObserverBase pad, ICharacter opponent)
    {
        var own = pad.Enemy;
        // A hero on the floor is not struck; the enemy stands and waits.
        if (opponent.CurrentStatus == BITTEN_FALLDOWN)
        {
            Log.Info("Waiting for the enemy falldown");
            pad.Stand();
        }
        else if (opponent.CurrentStatus == STAND)
        {
            // Also from behind: walking on would only take him into the hero's body, where no ray finds the hero.
            if (own.IsFacing(opponent) || own.IsFollowing(opponent))
                DoRegularStrike(pad);
            else
                MoveTo(pad, WalkFunction(own, opponent, Time.Delta, WALKING), Time.Delta);
        }
        else if (!opponent.CurrentStatus.IsSimpleBitten())
        {
            ArmRetreat();
            Press(pad, GenerateRandomContact(own, opponent));
        }
    }

    // By identity: a kind's own move that shares a state number presses nothing.
    private void Press(EnemyCommandObserverBase pad, ActionCharacterEnum action)
    {
        if (!pad.Enemy.CurrentStatus.IsHit())
        {
            if (action == PUNCHING)
                pad.Punch();
            else if (action == KICKING)
                pad.Kick();
        }
        else if (action == DEFENSE)
        {
            pad.Defend();
        }
        else if (action == JUMPING)
        {
            pad.Jump(pad.Enemy.CurrentSense);
        }
        else
        {
            Log.Info($"{this} Just idling");
            pad.Stand();
        }
    }

    private void FightAtDistance(EnemyCommandObserverBase pad, ICharacter opponent, float deltaTime)
    {
        var own = pad.Enemy;
        var gait = GenerateActionWalking();
        // The shot is considered only when a flying kick is unlikely to land. If the leap comes to
        // nothing, control falls through to the gait.
        if (own.IsLikelyFlyingKickSucceds())
        {
            if (Leap(pad, GenerateDistantAttack(own, opponent)))
                return;
        }
        else if (own.IsAimingTarget())
        {
            // Shot chooses its own movement, so the gait is not used.
            Shot(pad, own);
            return;
        }

        // The type is tested, not the value, so the janitor's RUNNING gets through as well as
        // WALKING.
        if (gait is WalkingActionCharacterEnum)
            Approach(pad, opponent, gait, deltaTime);
        else
            pad.Stand();
    }

    /// <summary>
    /// True means a leap was pressed and the frame is spent. For STAND, say, it gives false and
    /// leaves buttons and snapshot alone.
    /// </summary>
    private bool Leap(EnemyCommandObserverBase pad, ActionCharacterEnum attack)
    {
        if (attack == EnemyActionCharacterEnum.FLYING_KICK)
            pad.FlyingKick(pad.Enemy.CurrentSense);
        else if (attack == JUMPING)
            pad.Jump(pad.Enemy.CurrentSense);
        else
            return false;

        _walkingSnapshotManager.Reset();
        return true;
    }
}
