namespace ChordClash.Game;

/// <summary>The opponent as an attacker sees him: a quarter of his width nearer, so that the attacker stops at his edge.</summary>
public sealed class CharacterPositionIAPOVAdapter(ICharacter character, ICharacter reference) : CharacterStandIn<ICharacter>
{
    private const float ShiftPerWidth = 0.25f;

    public override float X => character.X + ShiftPerWidth * character.GetWidth() * (reference.CurrentSense == SenseEnum.RIGHT ? -1 : 1);

    protected override ICharacter Inner => character;

    public bool StandsFor(ICharacter other) => other == character;
}
