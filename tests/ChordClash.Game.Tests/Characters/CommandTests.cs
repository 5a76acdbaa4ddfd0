/*
 * Checks how a command observer turns held keys into at most one command, and how a character and
 * his action set take changes of state. The local Scan listens to a Pad's events for one scan and
 * returns the name raised, or an empty string for none. The last test feeds clip names to an
 * ActionCharacterSet instead and reads its transition keys.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game.Tests;

public sealed class CommandTests : DuelTest
{
    private const Control Everything = Control.Punch | Control.Kick | Control.Jump | Control.Right;

    /// <summary>
    /// The first rows show punch before kick, kick before jump and jump before walk. The state then
    /// filters: during a jump the held Jump gives way to walk, defense leaves only stand, and dizzy
    /// lets nothing through. A disabled pad still raises stand.
    /// </summary>
    public static TheoryData<string, Control, bool, string> Priorities => new()
    {
        { "stand", Everything, false, "punch" },
        { "stand", Everything & ~Control.Punch, false, "kick" },
        { "stand", Control.Jump | Control.Right, false, "jump" },
        { "jump", Control.Jump | Control.Right, false, "walk" },
        { "defense", Everything, false, "stand" },
        { "dizzy", Everything, false, "" },
        { "stand", Everything, true, "stand" },
    };

    [Theory]
    [MemberData(nameof(Priorities))]
    public void AScanRaisesOneCommandAtMost(string clip, Control held, bool isDisabled, string expected)
    {
        Attacker.CurrentStatus = Attacker.GetActionCharacterSet().GetInnerSet(clip + "-animation");
        var pad = new Pad(Attacker) { Held = held, IsIdle = true, Disabled = isDisabled };

        Assert.Equal(expected, Scan(pad));
    }

    [Fact]
    public void SuppressionRunsOutButNotWhilePaused()
    {
        var pad = new Pad(Attacker) { IsIdle = true };
        pad.DisableIdleing();
        Assert.Equal(["", "", "stand"], [Scan(pad), Scan(pad), Scan(pad)]);

        pad.Held = Control.Right;
        pad.DisableWalking(0.5f);
        // The paused second uses up none of the 0.5 s. After resuming, the first 0.3 s leaves 0.2
        // s, so stand comes instead of walk, and the next scan outlasts it.
        GlobalContext.PauseState.Pause();
        Assert.Equal("", Scan(pad, seconds: 1));
        GlobalContext.PauseState.Resume();
        Assert.Equal(["stand", "walk"], [Scan(pad, seconds: 0.3f), Scan(pad, seconds: 0.3f)]);
    }

    [Fact]
    public void ACharacterThatTakesNoCommandsAcceptsOnlyInjuriesAndForce()
    {
        Attacker.Enabled = false;

        Assert.False(Attacker.ChangeAnimation(KICKING));
        Assert.True(Attacker.ChangeAnimation(BITTEN));
        Assert.True(Attacker.ChangeAnimation(KICKING, force: true));
        Assert.Equal((KICKING, STAND), (Attacker.LiveCurrentStatus, Attacker.CurrentStatus));
    }

    [Fact]
    public void AnUnregisteredStateReadsAsIdleOnEveryScan()
    {
        var (actions, keys) = (new ActionCharacterSet(Attacker), new List<string>());
        actions.Register("punch", PUNCHING);
        actions.Register("reaper-punch", PlayerOneActionCharacterEnum.PUNCH_COMBO);
        actions.Transitioning += (_, e) => keys.Add(e.GetKey());
        foreach (string state in (string[])["punch", "punch", "reaper-punch", "other", "other"])
            actions.Scan(state);

        // Keys read old state, then new. A repeated punch raises nothing, reaper-punch has the
        // same state 5 but still raises 5_5, and the unregistered name raises 0_0 even when
        // repeated.
        Assert.Equal(["0_5", "5_5", "5_0", "0_0"], keys);
        Assert.Equal("punch", actions.GetAnimationName(PlayerOneActionCharacterEnum.PUNCH_COMBO));
    }

    private static string Scan(Pad pad, float seconds = 0.01f)
    {
        string raised = "";
        // Handlers pile up on a pad that is scanned again, but each call's handlers add to that
        // call's own string.
        pad.Punching += (_, _) => raised += "punch";
        pad.Kicking += (_, _) => raised += "kick";
        pad.Jumping += (_, _) => raised += "jump";
        pad.Walking += (_, _) => raised += "walk";
        pad.Standing += (_, _) => raised += "stand";
        pad.Scan(seconds);
        return raised;
    }
}
