namespace ChordClash.Game;

/// <summary>A stun timer. Once started it ignores further starts, even after running out, until it is stopped.</summary>
public sealed class StuckManager
{
    private float _spentTime;
    private float _requiredTime;
    private bool _turnedOn;

    public void Start(float requiredTime)
    {
        if (!_turnedOn)
            (_turnedOn, _spentTime, _requiredTime) = (true, 0, requiredTime);
    }

    public void Scan(float deltaTime)
    {
        if (_turnedOn)
            _spentTime += deltaTime;
    }

    public bool KeepStuck() => _turnedOn && _spentTime <= _requiredTime;

    public void Stop() => (_turnedOn, _spentTime) = (false, 0);

    public void Reset() => Stop();
}
