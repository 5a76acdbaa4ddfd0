/*
 * Holds the locked actions in a set keyed by state number, so an action locked twice is released
 * by a single UnLock.
 */
namespace ChordClash.Game;

/// <summary>The actions that a character is locked into.</summary>
public sealed class LockerActionCharacter
{
    private readonly HashSet<IActionCharacterEnum> _locked = [];

    public void Lock(IActionCharacterEnum action) => _locked.Add(action);

    public void UnLock(IActionCharacterEnum action) => _locked.Remove(action);

    public bool IsLocked(IActionCharacterEnum action) => _locked.Contains(action);

    public bool HasSomeLock() => _locked.Count > 0;
}
