/*
 * Gives riders their own poses, clips, shots, reactions and landing in place of those used on
 * foot. The two Register methods tie the riding clips to actions and to the callbacks that end a
 * hurt or a fall, while ChangePose drives the animator directly. ReactOnWheels is the counterpart
 * of React and shares its Flinch and ThrowToTheFloor; LandOnWheels then ends the impulse of a
 * flight or fall.
 */
namespace ChordClash.Game;

// What the hero and his enemies do alike once they are on wheels.
public abstract partial class CharacterBase
{
    /// <summary>Above his position.</summary>
    public const float RidersHandHeight = 12;

    private const float SuspensionLift = 2;

    /// <summary>Asks the animator for a riding pose, with none of the bookkeeping of a fighter on foot.</summary>
    protected bool ChangePose(ActionCharacterEnum action, VSenseEnum? lean, bool force)
    {
        // A disabled command observer blocks pose changes unless they are forced; the false result
        // tells the caller that nothing was altered.
        if (!force && !Enabled)
            return false;
        Animator.SetInteger(AnimatorParameters.State, action.GetState());
        // No lean is written as 0, so the lean of an earlier pose does not linger.
        Animator.SetInteger(AnimatorParameters.Lean, lean?.GetValue() ?? 0);
        LiveCurrentStatus = action;
        return true;
    }

    protected static void RegisterRidingClips(ActionCharacterSet set, ActionCharacterEnum shooting, ActionCharacterEnum steering)
    {
        set.Register("riding-stand-animation", ActionCharacterEnum.STAND);
        set.Register("riding-shot-animation", shooting);
        // Both steering clips stand for one action, so the status alone does not tell which way
        // the rider leans.
        set.Register("riding-right-animation", steering);
        set.Register("riding-left-animation", steering);
        set.Register("riding-jumping-animation", ActionCharacterEnum.JUMPING);
        set.Register("riding-hurt-1-animation", ActionCharacterEnum.BITTEN);
        set.Register("riding-hurt-2-animation", ActionCharacterEnum.BITTEN2);
        set.Register("riding-been-falldown-animation", ActionCharacterEnum.BITTEN_FALLDOWN);
    }

    protected static void RegisterRidingEvents(Animator animator)
    {
        // The clip names must match those in RegisterRidingClips. The end of a fall tries to
        // recover, while the end of either flinch goes straight back to standing.
        AnimationClipUtil.RegisterEndingClipEvent(animator, "riding-been-falldown-animation", nameof(TryPutYourSelfRecovered));
        AnimationClipUtil.RegisterEndingClipEvent(animator, "riding-hurt-1-animation", nameof(PutYourSelfStanded));
        AnimationClipUtil.RegisterEndingClipEvent(animator, "riding-hurt-2-animation", nameof(PutYourSelfStanded));
    }

    /// <summary>A new projectile at the rider's hand, still to be thrown.</summary>
    protected ShotProjectile DrawShot(IPrefabable template)
    {
        var hand = Position + Vector3.UnitY * RidersHandHeight;
        var shot = PrefabSingletonFactory.GetPrefabInstance(template).Instantiate(hand).GetInChildren<ShotProjectile>();
        (shot.Source, shot.CurrentSense, shot.ShowShadow) = (this, CurrentSense, !Flying);
        return shot;
    }

    /// <summary>How a rider takes a blow that he has survived. He is never knocked back along the road.</summary>
    protected void ReactOnWheels(Hit hit)
    {
        switch (hit.Classification)
        {
            case HitClassifyEnum.CAUSES_DIZZINESS:
                ChangeAnimation(ActionCharacterEnum.DIZZY);
                break;
            case HitClassifyEnum.CRITICAL:
                // The rider's own sense is used, not the attacker's as in React, so the side the
                // blow came from does not matter.
                ThrowToTheFloor(CurrentSense);
                break;
            case HitClassifyEnum.THROWED_RESULT when hit.Action is not null:
                // Unlike React, this does not reset the queue first, so impulses already waiting
                // stay in it. The blast below likewise neither clears the queue nor checks for an
                // earlier explosion.
                _impulseQueueManager.Push(new BounceImpulseRequest(), CurrentStatus, InertiaSense);
                break;
            case HitClassifyEnum.EXPLOSION when hit.Action is not null:
                _impulseQueueManager.Push(new ExplosionImpulseRequest(), CurrentStatus, CurrentSense.Inverse());
                ChangeAnimation(ActionCharacterEnum.BITTEN_FALLDOWN);
                break;
            case HitClassifyEnum.NORMAL:
                Flinch();
                break;
        }
    }

    protected void LandOnWheels()
    {
        // Both are read before Quit and MoveTo run, so the later steps judge the state at
        // touchdown even if those calls change it.
        var (status, wasFlying) = (CurrentStatus, Flying);
        if (wasFlying || status == ActionCharacterEnum.BITTEN_FALLDOWN)
            _impulseQueueManager.Quit();
        // Touching down at Y 10 in one of these states puts him at 12; a rider in another state
        // keeps his height.
        if (status == ActionCharacterEnum.JUMPING || status == ActionCharacterEnum.STAND || status.IsHit())
            MoveTo(X, Y + SuspensionLift);
        // The jump is unlocked even if he was not flying, but the landing event is raised only
        // after a flight.
        LockerAction.UnLock(ActionCharacterEnum.JUMPING);
        if (wasFlying)
            OnLandingEvent(status);
    }
}
