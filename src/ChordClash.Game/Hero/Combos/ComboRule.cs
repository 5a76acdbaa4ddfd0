namespace ChordClash.Game;

/// <summary>One step of a combo: a command that stayed the newest for at least <paramref name="RequiredTime"/> seconds.</summary>
public sealed record ComboRule(IComboCommand ComboCommand, float RequiredTime, bool MustBeFlying = false, bool CannotBeFlying = false)
{
    public bool Expects(IComboCommand command) => (ComboCommand, command) switch
    {
        (HitActionCharacterComboCommand wanted, HitActionCharacterComboCommand given) => wanted.Action.Equals(given.Action),
        (ArrowComboCommand, ArrowComboCommand) => true,
        _ => false,
    };

    public bool Holds(IComboCommand command, float time, ICharacter character)
    {
        bool isFlying = character.IsFlying();
        if (time < RequiredTime || (isFlying ? CannotBeFlying : MustBeFlying))
            return false;
        if ((ComboCommand, command) is not (ArrowComboCommand wanted, ArrowComboCommand given))
            return true;

        // An arrow counts once it has been let go, and only while he still faces the way he did.
        var forward = wanted.Sense == character.CurrentSense ? wanted.Sense : wanted.Sense.Inverse();
        return given.Sense == forward && character.CurrentStatus == (isFlying ? ActionCharacterEnum.JUMPING : ActionCharacterEnum.STAND);
    }
}
