namespace ChordClash.Game;

/// <summary>Slows a walker by a factor that is drawn again every two or three seconds, so that a wave does not march in step.</summary>
public sealed class SpeedReducerSupport
{
    private const int TicketsPerFactor = 1000;
    private const int FullSpeedTickets = 50;

    private readonly List<float> _reduceList = [0];
    private readonly Random _random = Platform.Current.NewRandom();
    private float _spentTime;
    private int _currentIndex;

    public SpeedReducerSupport RegisterReducer(float factor)
    {
        _reduceList.Add(factor);
        return this;
    }

    public void Scan(float deltaTime)
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        _spentTime += deltaTime;
        if (_spentTime <= _random.Next(2, 4))
            return;
        _spentTime = 0;
        _currentIndex = _random.Next(TicketsPerFactor - FullSpeedTickets, _reduceList.Count * TicketsPerFactor) / TicketsPerFactor;
    }

    public float GetSpeed(IEnemyCharacter character)
    {
        ArgumentNullException.ThrowIfNull(character);
        return character.GetSpeed() * (1 - _reduceList[_currentIndex]);
    }

    /// <summary>Full speed from now on.</summary>
    public void Reset()
    {
        _reduceList.RemoveRange(1, _reduceList.Count - 1);
        (_spentTime, _currentIndex) = (0, 0);
    }
}
