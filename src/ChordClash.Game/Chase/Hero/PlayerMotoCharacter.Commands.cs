/*
 * Turns the hero's commands into movement and shots. CommandObserver_Walking filters out the
 * moments when he may not steer, Steer works out the lean and the step, and KeepOnTheRoad corrects
 * the step before it is applied. The lean stays in _lastVSense, where the next shot picks it up,
 * until another steering command replaces it or an idle one clears it.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.PlayerOneActionCharacterEnum;

namespace ChordClash.Game;

// Steering and shooting.
public sealed partial class PlayerMotoCharacter
{
    private const float PickSpeed = 2;

    private static readonly PrefabCharacter PickTemplate = new(GuitarPickProjectile.PrefabPath);

    private VSenseEnum _lastVSense = VSenseEnum.IRRELEVANT;

    public void ThrowGuitarPick()
    {
        var pick = DrawShot(PickTemplate);
        ChangeAnimation(PlayerMotoActionCharacterEnum.SHOOTING.SetVSense(_lastVSense));
        GetProjectileManager().Throw(new LinearThrowingAlgorithm(this, pick, CPUDecorator.ApplyX(PickSpeed)), pick, 0, () => { });
    }

    protected override void CommandObserver_Punching(object? sender, CommandEventArgs e) => ThrowGuitarPick();

    protected override void CommandObserver_Jumping(object? sender, DirectionEventArgs e)
    {
        ClearHitQueue();
        base.CommandObserver_Jumping(sender, e);
    }

    protected override void CommandObserver_Idleing(object? sender, SimpleCommandResult e)
    {
        base.CommandObserver_Idleing(sender, e);
        _lastVSense = VSenseEnum.IRRELEVANT;
    }

    protected override void CommandObserver_Walking(object? sender, DirectionEventArgs e)
    {
        if (HasBeenHeldAttackButton() || IsFlying() || LiveCurrentStatus.IsInjure() || LiveCurrentStatus == THROWING)
            return;
        // This command only ends the combo or the focused action; steering begins with a later
        // one.
        if (LiveCurrentStatus.IsCombo() || CurrentStatus.RequiresFocus())
            ChangeAnimation(STAND);
        else
            Steer(e);
    }

    protected override void JoystickCommandObserver_Transforming(object? sender, CommandEventArgs e)
    {
    }

    /// <summary>
    /// There is no base call, so walking commands do not turn him round from here.
    /// </summary>
    protected override void FlipDuringWalkingIfYouDare(DirectionEventArgs e)
    {
    }

    private void Steer(DirectionEventArgs e)
    {
        // He leans when his step across the road changes, not for as long as it lasts.
        float stepZ = e.Z * GetSpeed();
        // Compares with the step left by the last command, so it must come before DeltaZ is
        // overwritten. A step of 2 after 0 gives a lean, and 2 after 2 gives IRRELEVANT.
        var lean = stepZ < DeltaZ ? VSenseEnum.UP : stepZ > DeltaZ ? VSenseEnum.DOWN : VSenseEnum.IRRELEVANT;
        (DeltaX, DeltaZ) = (e.X * GetSpeed(), stepZ);
        KeepOnTheRoad(e);
        // In a jump the step is stored but not applied here, and the lean is remembered without a
        // change of pose.
        if (!IsJumping())
        {
            SceneObject.Translate(DeltaX, 0, DeltaZ);
            if (lean != _lastVSense)
                ChangeAnimation(PlayerMotoActionCharacterEnum.WALKING.SetVSense(lean));
        }

        _lastVSense = lean;
    }

    private void KeepOnTheRoad(DirectionEventArgs e)
    {
        // Tests the place he would reach, not the one where he is. At the side only X is dropped,
        // so he can still move across the road. A block counts only away from the top and bottom
        // edges, and throws him back by twice his last step: 1.5 becomes -3.
        var (x, y, z) = (X + DeltaX, Y, Z + DeltaZ);
        if (InHorizontalDeadZone(x, y, z))
            DeltaX = 0;
        if (InBottomScreen(x, y, z))
        {
            DeltaZ = e.Z < 0 ? 0 : DeltaZ;
        }
        else if (InTopScreen(x, y, z))
        {
            DeltaZ = 0;
        }
        else if (IsBlocked)
        {
            (DeltaX, DeltaZ) = (-2 * LastDelta.X, -2 * LastDelta.Z);
            Enabled = false;
        }
    }
}
