/*
 * Wraps an ordinary action so that a driver can perform it with a lean. The state number and,
 * unless overridden, the need for focus come from the wrapped action. When that action is a blow,
 * weight, classification and score are read from it too; when it is not, they are 0, NORMAL and 0.
 */
namespace ChordClash.Game;

/// <summary>An enemy's action on the road: another action, with a lean. It weighs what the blow that it wraps does, if any.</summary>
public abstract class DrivingActionCharacterEnum(int state, bool requiresFocus)
    : EnemyActionCharacterEnum(state, requiresFocus), IHitActionCharacter
{
    private readonly IHitActionCharacter? _innerHitActionCharacter;

    protected DrivingActionCharacterEnum(IActionCharacterEnum inner, bool? requireFocus)
        : this(inner.GetState(), requireFocus ?? inner.RequiresFocus()) => _innerHitActionCharacter = inner as IHitActionCharacter;

    public VSenseEnum VerticalSense { get; private set; } = VSenseEnum.IRRELEVANT;

    public float Weight
    {
        get => _innerHitActionCharacter?.Weight ?? 0;
        // Dropped silently when no blow is wrapped, so Weight then stays 0.
        set => _innerHitActionCharacter?.Weight = value;
    }

    public HitClassifyEnum Classification
    {
        get => _innerHitActionCharacter?.Classification ?? HitClassifyEnum.NORMAL;
        set => _innerHitActionCharacter?.Classification = value;
    }

    public int GetScore() => _innerHitActionCharacter?.GetScore() ?? 0;

    public IHitActionCharacter? GetIHitActionCharacter() => _innerHitActionCharacter;

    /// <summary>A copy that wraps the same blow.</summary>
    public new DrivingActionCharacterEnum Clone() => (DrivingActionCharacterEnum)MemberwiseClone();

    IActionCharacterEnum IClonable<IActionCharacterEnum>.Clone() => Clone();

    public DrivingActionCharacterEnum SetVSense(VSenseEnum vSense)
    {
        // The lean goes on a copy, so a shared static action such as WALKING keeps its own for the
        // next user.
        var copy = Clone();
        copy.VerticalSense = vSense;
        return copy;
    }

    public DrivingActionCharacterEnum SetClassification(HitClassifyEnum classification)
    {
        var copy = Clone();
        copy.Classification = classification;
        return copy;
    }
}
