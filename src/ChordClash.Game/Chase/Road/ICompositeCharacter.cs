namespace ChordClash.Game;

/// <summary>An enemy who gets his vehicle once he has been placed.</summary>
public interface ICompositeCharacter
{
    void StartComposingCharacters();
}
