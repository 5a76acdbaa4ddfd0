namespace ChordClash.Game;

/// <summary>Watches the latest commands for one combo, through a window that is as long as the combo.</summary>
public sealed class ComboManager(string comboName, Action action)
{
    private const float CACHE_TIME = 0.4f;
    private const float ECHO_COMMAND_TOLERANCE = 0.01f;

    // Far below a frame: a span of whole frames is within the window or out of it however the sum of their times rounds.
    private const float ROUNDING_TOLERANCE = 0.001f;

    private readonly Action _event = action ?? throw new ArgumentNullException(nameof(action));
    private readonly List<ComboRule> _ruleList = [];

    // An entry's time is how long it was the newest.
    private readonly List<(IComboCommand Command, float Time)> _commandCacheList = [];
    private float _spentTime;

    public string ComboName { get; set; } =
        string.IsNullOrEmpty(comboName) ? throw new ArgumentNullException(nameof(comboName)) : comboName;

    public int CurrentCacheSize => _commandCacheList.Count;

    public ComboManager AddRule(ComboRule rule)
    {
        _ruleList.Add(rule ?? throw new ArgumentNullException(nameof(rule)));
        return this;
    }

    public void Register(IComboCommand command)
    {
        ArgumentNullException.ThrowIfNull(command);

        DropWhatCanMatchNoMore();
        bool isEcho = _commandCacheList is [.., var last]
            && _spentTime - last.Time <= ECHO_COMMAND_TOLERANCE
            && command.GetType() == last.Command.GetType();
        if (!isEcho)
            _commandCacheList.Add((command, 0));
    }

    /// <summary>Takes these commands, each with its time, in place of the cached ones.</summary>
    public void Register(IEnumerable<(IComboCommand Command, float Time)> commands)
    {
        _commandCacheList.Clear();
        _commandCacheList.AddRange(commands);
    }

    public void Scan(ICharacter character, float deltaTime)
    {
        _spentTime += deltaTime;
        if (_ruleList.Count == 0)
            throw new InvalidOperationException("Empty rule");
        ArgumentNullException.ThrowIfNull(character);
        if (_commandCacheList is not [.., var newest])
            return;
        _commandCacheList[^1] = newest with { Time = newest.Time + deltaTime };
        if (_commandCacheList.Count < _ruleList.Count)
            return;

        if (Matches(character))
        {
            Clear();
            _event();
        }
        else if (_commandCacheList.Count > 0)
        {
            _commandCacheList.RemoveAt(0);
        }
    }

    public void Clear()
    {
        _spentTime = 0;
        _commandCacheList.Clear();
    }

    /// <summary>
    /// A match always takes in the newest command, since no more than a combo's length of them is ever cached. So an entry further
    /// back than the window's length from a new command can take part in no match with it, nor can any entry before that one: they
    /// go, and the rest of the window stays, so that a press that came too early cannot spoil the ones after it.
    /// </summary>
    private void DropWhatCanMatchNoMore()
    {
        float span = 0;
        for (int i = _commandCacheList.Count - 1; i >= 0; i--)
        {
            span += _commandCacheList[i].Time;
            if (IsLongerThanTheWindow(span))
            {
                _commandCacheList.RemoveRange(0, i + 1);
                return;
            }
        }
    }

    /// <summary>
    /// The presses must span the window from the first to the last; the frame in which the last one came is not part of it, so that
    /// presses 12 frames apart, 24 frames from first to last, make a combo.
    /// </summary>
    private bool Matches(ICharacter character)
    {
        float span = 0;
        for (int i = 0; i < _ruleList.Count; i++)
        {
            var (command, time) = _commandCacheList[i];
            if (!_ruleList[i].Expects(command) || IsLongerThanTheWindow(span))
                return false;
            if (!_ruleList[i].Holds(command, time, character))
                return false;
            span += time;
        }
        return true;
    }

    private static bool IsLongerThanTheWindow(float span) => span > CACHE_TIME + ROUNDING_TOLERANCE;
}
