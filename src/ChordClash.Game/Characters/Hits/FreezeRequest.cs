namespace ChordClash.Game;

/// <summary>One hit-stop. Requests with the same key that follow one another count as one.</summary>
public sealed class FreezeRequest(string key, float frozenTime, float interval, ISomething[] adjacentObjectList)
{
    private bool _hasFrozen;

    public float FrozenTime => frozenTime;

    /// <summary>The seconds to wait before freezing.</summary>
    public float Interval => interval;

    /// <summary>What the blow struck.</summary>
    public ISomething[] AdjacentObjectList => adjacentObjectList;

    public string GetKey() => key;

    public bool HasFrozen() => _hasFrozen;

    public void Freeze() => _hasFrozen = true;
}
