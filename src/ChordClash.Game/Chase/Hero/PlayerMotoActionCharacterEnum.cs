namespace ChordClash.Game;

/// <summary>The riding hero's own actions, each with a lean. Neither commits him, so he can steer while he shoots.</summary>
public sealed class PlayerMotoActionCharacterEnum(IActionCharacterEnum inner, VSenseEnum verticalSense)
    : PlayerOneActionCharacterEnum(inner.GetState(), requiresFocus: false)
{
    public static readonly PlayerMotoActionCharacterEnum SHOOTING = new(PUNCHING.WithWeight(5), VSenseEnum.IRRELEVANT);
    public static new readonly PlayerMotoActionCharacterEnum WALKING = new(ActionCharacterEnum.WALKING, VSenseEnum.IRRELEVANT);

    public VSenseEnum VerticalSense => verticalSense;

    public new PlayerMotoActionCharacterEnum Clone() => SetVSense(verticalSense);

    public PlayerMotoActionCharacterEnum SetVSense(VSenseEnum vSense) => new(inner, vSense);

    public IHitActionCharacter? GetIHitActionCharacter() => inner as IHitActionCharacter;
}
