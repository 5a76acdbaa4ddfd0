namespace ChordClash.Game;

/// <summary>An action that deals blows of a given weight and kind.</summary>
public class HitActionCharacter : ActionCharacterEnum, IHitActionCharacter, INoiseble
{
    private const int Score = 10;

    private readonly bool _isCombo;

    public HitActionCharacter(
        int state, bool requiresFocus, bool isCombo, float weight, HitClassifyEnum classification, bool relyOnAnyState = false)
        : base(state, requiresFocus)
    {
        if (weight is < 0 or > 100)
            throw new ArgumentOutOfRangeException(nameof(weight), weight, "Weight needs to be between 0 and 100");
        (_isCombo, Weight, Classification, RelyOnAnyState) = (isCombo, weight, classification, relyOnAnyState);
    }

    public float Weight { get; set; }

    public HitClassifyEnum Classification { get; set; }

    public override bool IsCombo() => _isCombo;

    public int GetScore() => Score;

    /// <summary>A copy with another weight. Actions are shared by every fighter, so this one must keep its own.</summary>
    public HitActionCharacter WithWeight(float weight) =>
        new(GetState(), RequiresFocus(), _isCombo, weight, Classification, RelyOnAnyState);

    public virtual Sound CreateSound() => throw new NotImplementedException("A blow's sound comes from its victim, not from its action.");
}

/// <summary>A blow without hit-stop.</summary>
public class NoFreezableHitActionCharacter(
    int state, bool requiresFocus, bool isCombo, float weight, HitClassifyEnum classification, bool relyOnAnyState = false)
    : HitActionCharacter(state, requiresFocus, isCombo, weight, classification, relyOnAnyState);
