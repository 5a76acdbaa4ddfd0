/*
 * Pairs a value with the list of its claims, which starts with the first owner.
 */
namespace ChordClash.Game;

/// <summary>A value and the groups that claim it.</summary>
public sealed class OwnedObjectForAndroid<T>(T value, OwnerResourceEnum firstOwner)
{
    public List<OwnerResourceEnum> OwnerList { get; } = [firstOwner];

    public T Value { get; } = value;

    public bool HasOwner(OwnerResourceEnum owner) => OwnerList.Contains(owner);

    /// <summary>
    /// A group is added once at most, so that the single Remove in ClaimTable.Release ends its
    /// claim.
    /// </summary>
    public void Merge(OwnerResourceEnum owner)
    {
        if (!HasOwner(owner))
            OwnerList.Add(owner);
    }
}
