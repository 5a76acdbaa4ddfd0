namespace ChordClash.Game;

/// <summary>The actions that every character has. Each kind adds its own in a class derived from this one.</summary>
public class ActionCharacterEnum(int state, bool requiresFocus) : IActionCharacterEnum, IEquatable<IActionCharacterEnum>
{
    /// <summary>The status while the animator plays a state that is not registered. It blocks all commands.</summary>
    public static readonly ActionCharacterEnum IDLE = new(0, requiresFocus: false);

    public static readonly ActionCharacterEnum STAND = new(1, requiresFocus: false);
    public static readonly ActionCharacterEnum WALKING = new WalkingActionCharacterEnum(2);
    public static readonly ActionCharacterEnum JUMPING = new(3, requiresFocus: false);
    public static readonly ActionCharacterEnum DEFENSE = new StuckActionCharacter(4, requiresFocus: true);
    public static readonly HitActionCharacter PUNCHING = Blow(5, weight: 10, HitClassifyEnum.NORMAL);
    public static readonly HitActionCharacter KICKING = Blow(6, weight: 15, HitClassifyEnum.CRITICAL);
    public static readonly ActionCharacterEnum BITTEN = Injury(7);
    public static readonly ActionCharacterEnum BITTEN2 = Injury(99001);
    public static readonly ActionCharacterEnum BITTEN_FALLDOWN = Injury(8);
    public static readonly ActionCharacterEnum RECOVER = Injury(9000);
    public static readonly ActionCharacterEnum DIZZY = Injury(9001);

    /// <summary>The action of a blow dealt while the attacker's status is not a hitting action.</summary>
    public static readonly HitActionCharacter GENERIC_HIT = Blow(9002, weight: 0.5f, HitClassifyEnum.NORMAL);

    public static readonly HitActionCharacter EXPLODED = Blow(9003, weight: 90, HitClassifyEnum.CRITICAL);

    public bool RelyOnAnyState { get; set; }

    public int GetState() => state;

    public bool RequiresFocus() => requiresFocus;

    public bool IsDizzy() => Equals(DIZZY);

    public bool IsHit() => this is IHitActionCharacter;

    public bool IsInjure() => this is InjuredActionCharacter;

    public bool IsStuck() => this is StuckActionCharacter;

    public bool IsSimpleBitten() => Equals(BITTEN) || Equals(BITTEN2);

    public virtual bool IsCombo() => false;

    public string GetKey() => $"{state}";

    /// <summary>A plain action with the same number and focus: it neither hits nor is an injury.</summary>
    public ActionCharacterEnum Clone() => new(state, requiresFocus);

    IActionCharacterEnum IClonable<IActionCharacterEnum>.Clone() => Clone();

    public bool Equals(IActionCharacterEnum? other) => other?.GetState() == state;

    public override bool Equals(object? obj) => Equals(obj as IActionCharacterEnum);

    public override int GetHashCode() => state;

    public override string ToString() => $"{GetType().Name} {state}";

    private static HitActionCharacter Blow(int state, float weight, HitClassifyEnum classification) =>
        new(state, requiresFocus: true, isCombo: false, weight, classification);

    private static InjuredActionCharacter Injury(int state) => new(state, requiresFocus: true);
}

public class WalkingActionCharacterEnum(int state) : ActionCharacterEnum(state, requiresFocus: false);

/// <summary>A character in such an action takes no command but standing.</summary>
public class StuckActionCharacter(int state, bool requiresFocus) : ActionCharacterEnum(state, requiresFocus);

/// <summary>Being hurt, lying, getting up or dizzy.</summary>
public class InjuredActionCharacter(int state, bool requiresFocus) : ActionCharacterEnum(state, requiresFocus);

/// <summary>Stands for a move that a kind does not have.</summary>
public sealed class NoneActionCharacter() : ActionCharacterEnum(IDLE.GetState(), IDLE.RequiresFocus())
{
    /// <summary>Compared with something that is not an action, it fails rather than answer.</summary>
    public override bool Equals(object? obj) => obj is not null && Equals((IActionCharacterEnum)obj);

    public override int GetHashCode() => IDLE.GetHashCode();
}
