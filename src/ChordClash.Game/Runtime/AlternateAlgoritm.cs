namespace ChordClash.Game;

/// <summary>Hands out the values of a fixed set, the least used first.</summary>
public sealed class AlternateAlgoritm<T>(params T[] domain)
    where T : notnull
{
    private readonly OrderedDictionary<T, int> _domain = new(domain.Select(value => KeyValuePair.Create(value, 0)));

    public T Next()
    {
        var leastUsed = _domain.MinBy(entry => entry.Value).Key;
        _domain[leastUsed]++;
        return leastUsed;
    }
}
