namespace ChordClash.Playtest;

/// <summary>The bot and the monkey by turns, so that random input reaches the late parts of a stage too.</summary>
public sealed class Relay(int seed) : IPlayer
{
    private const int LongestMonkeyTurn = 10 * World.StepsPerSecond;
    private const int LongestBotTurn = 20 * World.StepsPerSecond;

    private readonly Random _random = new(seed);
    private readonly Monkey _monkey = new(seed);
    private readonly Bot _bot = new();
    private bool _isMonkeysTurn;
    private int _stepsLeft;

    public Control Play(World world)
    {
        if (_stepsLeft-- == 0)
        {
            _isMonkeysTurn = !_isMonkeysTurn;
            _stepsLeft = _random.Next(_isMonkeysTurn ? LongestMonkeyTurn : LongestBotTurn);
            Monkey.LiftFingers(world);
        }

        return _isMonkeysTurn ? _monkey.Play(world) : _bot.Play(world);
    }
}
