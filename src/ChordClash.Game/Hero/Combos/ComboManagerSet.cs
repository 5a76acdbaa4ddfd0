/*
 * Holds the named combos and passes every command, every frame's time and every clearing on to
 * each of them, so that each follows the same input through a window of its own. Combos are added
 * with RegisterRule, commands arrive through Register, and a completed combo runs its action
 * during Scan. Clear forgets the commands only, while Reset forgets the combos too.
 */
namespace ChordClash.Game;

/// <summary>A fighter's combos. Each hears every command, in the order in which they were registered.</summary>
public sealed class ComboManagerSet
{
    private readonly OrderedDictionary<string, ComboManager> _comboManagerCacheList = [];

    public ComboManagerSet RegisterRule(string comboName, Action actionEventDelegate, params ComboRule[] comboRuleList)
    {
        if (string.IsNullOrEmpty(comboName))
            throw new ArgumentNullException(nameof(comboName));
        var manager = new ComboManager(comboName, actionEventDelegate ?? throw new ArgumentNullException(nameof(actionEventDelegate)));
        // Refused here because ComboManager.Scan throws for a combo without rules.
        if (comboRuleList.Length == 0)
            throw new ArgumentOutOfRangeException(nameof(comboRuleList), "There is no rule informed");
        foreach (var rule in comboRuleList)
            manager.AddRule(rule);
        // Throws when the name is already taken.
        _comboManagerCacheList.Add(comboName, manager);
        return this;
    }

    public ComboManager GetComboManager(string comboName) => _comboManagerCacheList[comboName];

    public ComboManagerSet Register(IComboCommand comboCommand)
    {
        foreach (var manager in _comboManagerCacheList.Values)
            manager.Register(comboCommand);
        return this;
    }

    public void Scan(IPlayerCharacter playerCharacter, float deltaTime)
    {
        // A completed combo's action runs inside this loop. It may call Clear, but not
        // RegisterRule or Reset, which change the dictionary while it is enumerated.
        foreach (var manager in _comboManagerCacheList.Values)
            manager.Scan(playerCharacter, deltaTime);
    }

    public void Clear()
    {
        foreach (var manager in _comboManagerCacheList.Values)
            manager.Clear();
    }

    public ComboManagerSet Reset()
    {
        Clear();
        _comboManagerCacheList.Clear();
        return this;
    }
}
