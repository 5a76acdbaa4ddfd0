namespace ChordClash.Game;

/// <summary>Something that a character does. Actions are equal by state number as keys, and compared by identity everywhere else.</summary>
public interface IActionCharacterEnum : IClonable<IActionCharacterEnum>
{
    /// <summary>A combo variant that plays another action's state.</summary>
    bool RelyOnAnyState { get; }

    /// <summary>The value of the animator's "state" parameter. It is unique only within one kind of character.</summary>
    int GetState();

    bool IsDizzy();

    /// <summary>The action commits the character.</summary>
    bool RequiresFocus();

    bool IsHit();

    bool IsInjure();

    bool IsCombo();

    bool IsStuck();

    /// <summary>One of the two flinches.</summary>
    bool IsSimpleBitten();

    string GetKey();
}
