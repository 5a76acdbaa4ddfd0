using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.EnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>
/// The clips of a kind's animator, each with the action that it stands for. Made without the library's queries, whose code for these
/// pairs the compiler would make in the frame that sets up the game's first enemy.
/// </summary>
public sealed class ClipTable
{
    public const string Suffix = "-animation";

    private readonly (string Clip, ActionCharacterEnum Action)[] _entries;

    private ClipTable((string Clip, ActionCharacterEnum Action)[] entries) => _entries = entries;

    public static ClipTable Standard { get; } = Hurt("bitten-punch", "bitten-punch-2").With(
        ("punch", PUNCHING), ("kick", KICKING), ("jump", JUMPING), ("flying-kick", FLYING_KICK), ("defense", DEFENSE),
        ("bitten-falldown", BITTEN_FALLDOWN), ("been-throwed", BEEN_THROWN));

    /// <summary>What most kinds with attacks of their own begin with.</summary>
    public static ClipTable Brawler { get; } = Hurt("bitten-punch-1", "bitten-punch-2").With(("bitten-falldown", BITTEN_FALLDOWN));

    public IReadOnlyList<(string Clip, ActionCharacterEnum Action)> Entries => _entries;

    /// <summary>The clips that every kind has, with that kind's names for its two flinches.</summary>
    public static ClipTable Hurt(string flinch, string otherFlinch) => new ClipTable([]).With(
        ("stand", STAND), ("walk", WALKING), ("recover", RECOVER), ("dizzy", DIZZY), (flinch, BITTEN), (otherFlinch, BITTEN2));

    /// <param name="more">Named without the suffix.</param>
    public ClipTable With(params (string Clip, ActionCharacterEnum Action)[] more)
    {
        var entries = new (string Clip, ActionCharacterEnum Action)[_entries.Length + more.Length];
        _entries.CopyTo(entries, 0);
        for (int i = 0; i < more.Length; i++)
            entries[_entries.Length + i] = (more[i].Clip + Suffix, more[i].Action);
        return new(entries);
    }

    public ClipTable Without(ActionCharacterEnum action)
    {
        int kept = 0;
        foreach (var entry in _entries)
            kept += entry.Action != action ? 1 : 0;
        var entries = new (string Clip, ActionCharacterEnum Action)[kept];
        kept = 0;
        foreach (var entry in _entries)
        {
            if (entry.Action != action)
                entries[kept++] = entry;
        }

        return new(entries);
    }
}
