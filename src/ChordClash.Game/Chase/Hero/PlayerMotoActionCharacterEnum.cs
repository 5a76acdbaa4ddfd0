/*
 * Wraps a general action and adds a lean, which PlayerMotoCharacter.ChangeAnimation passes on with
 * the pose. The state comes from the inner action, and so does the need for focus unless the
 * caller sets it; an inner hit action is kept so that it can be asked for later. Callers take
 * SHOOTING or WALKING and get a leaning one from SetVSense.
 */
namespace ChordClash.Game;

/// <summary>The riding hero's own actions, each with a lean. Neither commits him, so he can steer while he shoots.</summary>
public sealed class PlayerMotoActionCharacterEnum(int state, bool requiresFocus) : PlayerOneActionCharacterEnum(state, requiresFocus)
{
    public static readonly PlayerMotoActionCharacterEnum SHOOTING = new(PUNCHING, weight: 5, requireFocus: false);
    public static new readonly PlayerMotoActionCharacterEnum WALKING = new(ActionCharacterEnum.WALKING);

    private readonly IHitActionCharacter? _innerHitActionCharacter;

    public PlayerMotoActionCharacterEnum(IActionCharacterEnum inner, bool? requireFocus = null)
        : this(inner.GetState(), requireFocus ?? inner.RequiresFocus()) => _innerHitActionCharacter = inner as IHitActionCharacter;

    public PlayerMotoActionCharacterEnum(HitActionCharacter inner, float weight, bool? requireFocus = null)
        : this(inner.WithWeight(weight), requireFocus) { }

    public VSenseEnum VerticalSense { get; set; } = VSenseEnum.IRRELEVANT;

    public new PlayerMotoActionCharacterEnum Clone() => (PlayerMotoActionCharacterEnum)MemberwiseClone();

    public PlayerMotoActionCharacterEnum SetVSense(VSenseEnum vSense)
    {
        // SHOOTING and WALKING are shared statics, so the lean goes on a copy; written on the
        // original, it would show up in every later use.
        var copy = Clone();
        copy.VerticalSense = vSense;
        return copy;
    }

    public IHitActionCharacter? GetIHitActionCharacter() => _innerHitActionCharacter;
}
