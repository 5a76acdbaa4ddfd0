namespace ChordClash.Game;

/// <summary>A value with a single owner.</summary>
public sealed class OwnedObject<T>(T value, OwnerResourceEnum owner)
{
    public OwnerResourceEnum Owner { get; set; } = owner;

    public T Value { get; } = value;
}
