namespace ChordClash.Game;

/// <summary>One character of the 8-bit font. It is compared by its code, with anything's hash code.</summary>
public sealed class Letter(int unicode) : IComparable, IResource, IPrefabable
{
    public int UniCode => unicode;

    public string GetResourcePath() => $"fonts/8bit/{UniCode}.filtered";

    public string GetPrefabPath() => "prefabs/letter";

    public int CompareTo(object? obj) => obj is null ? 1 : UniCode.CompareTo(obj.GetHashCode());

    public override bool Equals(object? obj) => UniCode == obj?.GetHashCode();

    public override int GetHashCode() => UniCode;

    public override string ToString() => ((char)UniCode).ToString();
}
