namespace ChordClash.Game;

/// <summary>Something that hit-stop can hold still.</summary>
public interface IFreezable
{
    void Freeze(FreezeRequest request);

    void UnFreeze(FreezeRequest request);
}
