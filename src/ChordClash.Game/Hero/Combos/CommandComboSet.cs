/*
 * Collects commands with their times and compares the oldest of them with the declared
 * combinations. Register and Scan both move the clock on, and Scan empties the cache when it
 * passes one second. ExtractComboSet returns the matching move, or null, and a match uses up the
 * whole cache.
 */
namespace ChordClash.Game;

/// <summary>A second's worth of commands, matched against declared combinations.</summary>
/// <remarks>The hero's own combos use <see cref="ComboManager"/>.</remarks>
public sealed class CommandComboSet
{
    private const float MAX_COMMAND_TIME = 1;
    private const float MIN_COMMAND_TIME = 0.01f;

    private readonly List<(ActionCharacterEnum Command, float Time)> _commandCacheList = [];
    private readonly OrderedDictionary<IHitActionCharacter, ActionCharacterEnum[]> _comboRegisty = [];
    private float _spentDeltaTime;

    public IReadOnlyList<(ActionCharacterEnum Command, float Time)> GetCommandCacheList() => _commandCacheList;

    public void Declare(IHitActionCharacter specialMove, ActionCharacterEnum[] commandCombination) => _comboRegisty.Add(
        specialMove ?? throw new ArgumentNullException(nameof(specialMove)),
        commandCombination ?? throw new ArgumentNullException(nameof(commandCombination)));

    public void Register(ActionCharacterEnum command, float deltaTime)
    {
        _spentDeltaTime += deltaTime;
        _commandCacheList.Add((command, _commandCacheList is [.., var last] ? MathF.Abs(_spentDeltaTime - last.Time) : _spentDeltaTime));
    }

    public void Scan(float deltaTime)
    {
        // The clock stands still while nothing is cached.
        if (_commandCacheList.Count > 0 && (_spentDeltaTime += deltaTime) > MAX_COMMAND_TIME)
            ClearComboSet();
    }

    public IHitActionCharacter? ExtractComboSet()
    {
        // Entries of 0.01 or less are left out, so they neither complete a combination nor break
        // one.
        var commands = _commandCacheList.Where(entry => entry.Time > MIN_COMMAND_TIME).Select(entry => entry.Command).ToList();
        // The first declared match wins, so a combination that begins like a shorter one must be
        // declared before it. Without a match the default pair has a null key.
        var move = _comboRegisty.FirstOrDefault(combo => commands.Take(combo.Value.Length).SequenceEqual(combo.Value)).Key;
        if (move is not null)
            ClearComboSet();
        return move;
    }

    public void ClearComboSet()
    {
        _commandCacheList.Clear();
        _spentDeltaTime = 0;
    }
}
