namespace ChordClash.Game;

/// <summary>The opponent as an attacker sees him: a quarter of his width nearer, so that the attacker stops at his edge.</summary>
public sealed class CharacterPositionIAPOVAdapter : CharacterStandIn<ICharacter>
{
    private const float ShiftPerWidth = 0.25f;

    private readonly ICharacter _innerCharacter;
    private readonly ICharacter _reference;

    public CharacterPositionIAPOVAdapter(ICharacter character, ICharacter reference)
    {
        ArgumentNullException.ThrowIfNull(character);
        ArgumentNullException.ThrowIfNull(reference);
        (_innerCharacter, _reference) = (character, reference);
    }

    public override float X =>
        _innerCharacter.X + ShiftPerWidth * _innerCharacter.GetWidth() * (_reference.CurrentSense == SenseEnum.RIGHT ? -1 : 1);

    protected override ICharacter Inner => _innerCharacter;

    public bool StandsFor(ICharacter other) => other == _innerCharacter;
}
