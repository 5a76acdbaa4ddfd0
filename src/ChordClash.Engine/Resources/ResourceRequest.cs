namespace ChordClash.Engine;

/// <summary>
/// A load begun ahead of need. The store makes one a step; asking for the asset first makes it at once. It stays empty when the path
/// names nothing.
/// </summary>
public sealed class ResourceRequest
{
    private Func<object?>? _load;
    private object? _asset;

    internal ResourceRequest(Func<object?> load) => _load = load;

    public object? Asset
    {
        get
        {
            Finish();
            return _asset;
        }
    }

    public bool IsDone => _load is null;

    internal void Finish()
    {
        if (_load is not { } load)
            return;
        _load = null;
        _asset = load();
    }
}
