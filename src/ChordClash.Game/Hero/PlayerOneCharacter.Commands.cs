/*
 * Turns the events of a command observer into movement, animation changes and combo entries.
 * BindCommandEvents ties the handlers to an observer; they weigh his current action, flight and
 * reaper mode before they act. Punches, kicks and directions also go to Combos, which matches them
 * against the rules from RegisterCombos when Scan runs it. Walking ends in Walk, which leaves its
 * step in DeltaX and DeltaZ for Scan to copy into LastDelta.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.PlayerOneActionCharacterEnum;

namespace ChordClash.Game;

// What he makes of the player's commands, and his combos.
public partial class PlayerOneCharacter
{
    /// <summary>Never: a held punch is the way to the reaper, and he may walk while he holds it.</summary>
    public virtual bool HasBeenHeldAttackButton() => false;

    public void ReplaceCommandObserver(CommandObserverBase newCommandObserver)
    {
        CommandObserver.Reset();
        CommandObserver = newCommandObserver;
        // Initialize binds only the observer it is given, so a newcomer must get its handlers
        // here.
        BindCommandEvents(newCommandObserver);
    }

    protected override void ClearFloorComboSet()
    {
    }

    protected override void CommandObserver_Idleing(object? sender, SimpleCommandResult e)
    {
        // He counts as flying only from a jump's third step: without this, a quick tap would have him jump in his standing pose.
        if (LiveCurrentStatus != TRANSFORM_TO_REAPER && !IsJumping())
            base.CommandObserver_Idleing(sender, e);
    }

    protected override void CommandObserver_Jumping(object? sender, DirectionEventArgs e)
    {
        _harmManager.Stop();
        base.CommandObserver_Jumping(sender, e);
    }

    protected virtual void CommandObserver_Walking(object? sender, DirectionEventArgs e)
    {
        _harmManager.Stop();
        // Recorded before the return below: the airborne throw needs a forward command given in
        // flight, when he cannot walk.
        if (!CurrentStatus.IsHit())
            Combos.Register(new ArrowComboCommand(CurrentSense, WALKING));
        if (IsJumping() || IsFlying() || HasBeenHeldAttackButton() || LiveCurrentStatus.IsInjure() || LiveCurrentStatus == THROWING)
            return;
        // Leaving a combo costs this event: he only stands, and a later one takes the step.
        if (LiveCurrentStatus.IsCombo() || CurrentStatus.RequiresFocus())
            ChangeAnimation(STAND);
        else
            Walk(e);
    }

    protected virtual void CommandObserver_Punching(object? sender, CommandEventArgs e)
    {
        if (LiveCurrentStatus == THROWING || (ReaperMode && (IsFlying() || CurrentStatus == PUNCH_COMBO)))
            return;
        // A throw uses up the punch: no animation follows, and Combos does not hear of it.
        if (ThrowWhateverIsHeld() || _harmManager.KeepStuck())
            return;
        if (!CurrentStatus.IsCombo())
            ChangeAnimation(IsFlying() ? COMBO_FLYING_KICK_B : PUNCHING, force: true);
        // Registered even when a running combo kept its animation, so the blow still counts.
        Combos.Register(new HitActionCharacterComboCommand(PUNCHING));
    }

    protected virtual void CommandObserver_Kicking(object? sender, CommandEventArgs e)
    {
        if (_harmManager.KeepStuck() || (ReaperMode && IsFlying()))
            return;
        if (!CurrentStatus.IsCombo())
            ChangeAnimation(IsFlying() ? COMBO_FLYING_KICK_A : KICKING);
        Combos.Register(new HitActionCharacterComboCommand(KICKING));
    }

    /// <summary>
    /// Call once per observer: binding twice would handle each command twice, and one punch would
    /// count as two.
    /// </summary>
    private void BindCommandEvents(CommandObserverBase commandObserver)
    {
        commandObserver.Jumping += CommandObserver_Jumping;
        commandObserver.Kicking += CommandObserver_Kicking;
        commandObserver.Punching += CommandObserver_Punching;
        commandObserver.Walking += CommandObserver_Walking;
        commandObserver.Standing += CommandObserver_Idleing;
        if (commandObserver is JoystickCommandObserver joystick)
            joystick.Transforming += JoystickCommandObserver_Transforming;
    }

    private void RegisterCombos()
    {
        var punch = new ComboRule(new HitActionCharacterComboCommand(PUNCHING), RequiredTime: 0.01f, CannotBeFlying: true);
        var kick = new ComboRule(new HitActionCharacterComboCommand(KICKING), RequiredTime: 0.01f, CannotBeFlying: true);
        var forward = new ComboRule(new ArrowComboCommand(SenseEnum.RIGHT, WALKING), RequiredTime: 0.015f, CannotBeFlying: true);
        var airPunch = new ComboRule(punch.ComboCommand, RequiredTime: 0.01f, MustBeFlying: true);
        var airForward = new ComboRule(forward.ComboCommand, RequiredTime: 0.017f, MustBeFlying: true);

        Combos
            .RegisterRule("kick-combo-animation", () => ChangeAnimation(COMBO_KICK_SOLO), punch, punch, kick)
            .RegisterRule("guitar-punch-combo-animation", () => ChangeAnimation(COMBO_GUITAR_PUNCH), punch, punch, punch)
            .RegisterRule("guitar-throwing-body-animation", ThrowAfresh, forward, punch)
            .RegisterRule("guitar-throwing-air-animation", ThrowAfresh, airForward, airPunch);

        // Clearing first keeps the forward and punch just spent from counting towards another
        // combo.
        void ThrowAfresh()
        {
            Combos.Clear();
            ThrowGuitar();
        }
    }

    private void Walk(DirectionEventArgs e)
    {
        (DeltaX, DeltaZ) = (e.X * GetSpeed() * ScaleMovement, e.Z * GetSpeed() * ScaleMovement);
        // The edges are tested against where the step would take him, not where he stands. A side
        // edge cancels only X, so he can still move in depth.
        var (x, y, z) = (X + DeltaX, Y, Z + DeltaZ);
        ClearFloorComboSet();
        if (InHorizontalDeadZone(x, y, z))
            DeltaX = 0;
        // Nothing is translated here: the step becomes the last one reversed and doubled, so 0.5
        // gives -1. Scan schedules his re-enabling.
        if (IsBlocked)
        {
            (DeltaX, DeltaZ) = (-2 * LastDelta.X, -2 * LastDelta.Z);
            Enabled = false;
            return;
        }
        // At the bottom only a negative Z is cancelled, so he can walk back up.
        if (InBottomScreen(x, y, z) ? e.Z < 0 : InTopScreen(x, y, z))
            DeltaZ = 0;

        SceneObject.Translate(DeltaX, 0, DeltaZ);
        FlipDuringWalkingIfYouDare(e);
        ChangeAnimation(WALKING);
    }
}
