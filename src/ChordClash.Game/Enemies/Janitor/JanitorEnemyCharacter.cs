/*
 * Gives the janitor his traits and turns his observer's Running event into movement. Initialize
 * subscribes to that event, and the handler then places him at the point it carries, turns him and
 * plays the run clip.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.JanitorEnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>Runs at the hero's back while somebody else keeps him busy.</summary>
public sealed class JanitorEnemyCharacter() : OnFootEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/janitor";

    private const float SideStep = 1;

    private static readonly EnemyKind Traits = new(
        ClipTable.Brawler.With(
            ("punch-combo", PUNCHING), ("stab-combo", GENERIC_HIT), ("uppercut", UPPERCUT), ("run", RUNNING), ("jump", JUMPING),
            ("defense", DEFENSE), ("been-threw", EnemyActionCharacterEnum.BEEN_THROWN)),
        "Mark", "Tonny", "Klark", "Smith", "Rodiguez")
    {
        // A hit of 20 percent costs him 10.
        DamageFactor = 0.5f,
    };

    protected override float WalkingSpeed => ByParity(odd: 0.3f, even: 0.2f);

    protected override Reach Reach => CurrentStatus == PUNCHING ? new(Extra: 8) : CurrentStatus == KICKING ? new(Extra: 6) : default;

    public override CommandObserverBase CreateCommandObserver() => new JanitorEnemyCommandObserver(this);

    protected override void Initialize(CommandObserverBase commandObserver)
    {
        base.Initialize(commandObserver);
        // With another kind of observer he still walks and fights, but never runs.
        if (commandObserver is JanitorEnemyCommandObserver pad)
            pad.Running += JanitorEnemyCharacter_Running;
    }

    protected override void CommandObserver_Kicking(object? sender, CommandEventArgs e)
    {
        // A kick pressed in mid-leap is dropped.
        if (!IsFlying())
            ChangeAnimation(KICKING);
    }

    private void JanitorEnemyCharacter_Running(object? sender, DirectionEventArgs e)
    {
        // The whole step is refused while he is hidden, in flight, hurt or not free to step.
        if (!Visible || IsFlying() || LiveCurrentStatus.IsInjure() || !IsFreeToStep())
            return;
        // When blocked he slips sideways to get past: a Z of 20 becomes 19.
        PutIn(e.X, IsBlocked ? e.Z - SideStep : e.Z);
        FlipDuringWalkingIfYouDare(e);
        ChangeAnimation(RUNNING);
    }
}
