namespace ChordClash.Game;

/// <summary>Takes START for an action button too.</summary>
public sealed class SingleAnyActionCommandManager : SingleActionCommandManager
{
    public override SourceIndicator GetAnyPressedButton() =>
        Poll(InputNameEnum.PUNCH, InputNameEnum.KICK, InputNameEnum.JUMP, InputNameEnum.START);
}
