namespace ChordClash.Game;

/// <summary>Serves one thing's hit-stops, one after the other.</summary>
public sealed class FreezeRequestQueue(IFreezable thing)
{
    private readonly IFreezable _thing = thing ?? throw new ArgumentNullException(nameof(thing));
    private readonly Queue<FreezeRequest> _requests = [];
    private FreezeRequest? _serving;
    private float _spentTime;
    private string? _lastRequestKey;

    public IFreezable Thing => _thing;

    public void RegisterFreeze(FreezeRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (request.GetKey() == _lastRequestKey)
            return;
        _requests.Enqueue(request);
        _lastRequestKey = request.GetKey();
    }

    /// <returns>Whether a freeze began in this scan.</returns>
    public bool Scan(float deltaTime)
    {
        if (_serving is null && !_requests.TryDequeue(out _serving))
        {
            _spentTime = 0;
            return false;
        }

        _spentTime += deltaTime;
        if (_serving.HasFrozen())
        {
            if (_spentTime > _serving.Interval && _spentTime >= _serving.FrozenTime)
                StopServing();
            return false;
        }

        if (_spentTime < _serving.Interval)
            return false;
        _serving.Freeze();
        _thing.Freeze(_serving);
        _spentTime = 0;
        return true;
    }

    /// <summary>No request is being served.</summary>
    public bool IsEmpty() => _serving is null;

    /// <summary>The requests not yet started.</summary>
    public int Count() => _requests.Count;

    /// <summary>Drops every request. A freeze that is running ends, as nothing else would ever end it.</summary>
    public void Clear()
    {
        _requests.Clear();
        _spentTime = 0;
        StopServing();
    }

    private void StopServing()
    {
        var served = _serving;
        (_serving, _lastRequestKey) = (null, null);
        if (served?.HasFrozen() ?? false)
            _thing.UnFreeze(served);
    }
}
