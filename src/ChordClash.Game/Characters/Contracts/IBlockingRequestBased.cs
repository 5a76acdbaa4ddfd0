namespace ChordClash.Game;

/// <summary>Something that an obstacle can hold back.</summary>
public interface IBlockingRequestBased
{
    bool BlockingOn { get; }

    void RequestBlocking();

    void RequestRelease();
}
