namespace ChordClash.Engine;

/// <summary>A parameter's value. A boolean counts as 1 or 0.</summary>
public readonly record struct Condition(string Parameter, int Value)
{
    public static implicit operator Condition((string Parameter, int Value) pair) => new(pair.Parameter, pair.Value);

    public static implicit operator Condition((string Parameter, bool Value) pair) => new(pair.Parameter, pair.Value ? 1 : 0);
}
