namespace ChordClash.Engine;

/// <summary>A static value that outlives scenes but not the run: each <see cref="World"/> starts with a fresh one.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private World? _world;
    private T _value = default!;

    public T Value
    {
        get
        {
            if (_world != World.Current)
                Value = create();
            return _value;
        }
        set => (_world, _value) = (World.Current, value);
    }
}
