namespace ChordClash.Game;

/// <summary>A mutable pair. Two pairs with the same contents are still different pairs.</summary>
public sealed class PairOfInformation<T1, T2>(T1 informationA, T2 informationB)
{
    public T1 InformationA { get; set; } = informationA;

    public T2 InformationB { get; set; } = informationB;
}
