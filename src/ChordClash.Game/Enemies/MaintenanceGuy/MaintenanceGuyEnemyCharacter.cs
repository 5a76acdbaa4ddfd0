/*
 * Describes a slow enemy whose punch is a hammer blow. The two command handlers keep hammer and
 * kick from cutting each other short, and Reach gives each its own rays.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.EnemyActionCharacterEnum;
using static ChordClash.Game.MaintenanceGuyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>Slow and tough, with a hammer that takes half a life.</summary>
public sealed class MaintenanceGuyEnemyCharacter() : OnFootEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/maintenance-guy";

    private static readonly EnemyKind Traits = new(
        ClipTable.Brawler.With(
            ("punch", HAMMER_PUNCH), ("kick", KICKING), ("flying-hammer", FLYING_KICK), ("jump", JUMPING), ("defense", DEFENSE),
            ("been-threw", BEEN_THROWN)),
        "Mark", "Tonny", "Klark", "Smith", "Rodriguez")
    {
        // Written with 1f because integer division would give 0. A hit of 30 percent costs him 10.
        DamageFactor = 1f / 3,
    };

    protected override float WalkingSpeed => 0.2f;

    protected override Reach Reach =>
        CurrentStatus == HAMMER_PUNCH ? new(Lift: -15, Extra: 30, Tilt: -100)
        : CurrentStatus == KICKING ? new(Lift: -20, Extra: 8)
        : default;

    public override CommandObserverBase CreateCommandObserver() => new MaintenanceGuyEnemyCommandObserver(this);

    /// <summary>
    /// Replaces the plain punch altogether, since the base is not called.
    /// </summary>
    protected override void CommandObserver_Punching(object? sender, CommandEventArgs e)
    {
        if (CurrentStatus != JUMPING && LiveCurrentStatus != KICKING)
            ChangeAnimation(HAMMER_PUNCH);
    }

    protected override void CommandObserver_Kicking(object? sender, CommandEventArgs e)
    {
        // A kick pressed during the hammer blow is lost, not queued.
        if (LiveCurrentStatus != HAMMER_PUNCH)
            base.CommandObserver_Kicking(sender, e);
    }
}
