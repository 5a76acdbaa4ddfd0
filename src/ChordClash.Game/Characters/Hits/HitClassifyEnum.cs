namespace ChordClash.Game;

/// <summary>The kind of a blow, which picks the victim's reaction.</summary>
public enum HitClassifyEnum
{
    NORMAL,
    CAUSES_DIZZINESS,
    CRITICAL,
    THROWED_RESULT,
    EXPLOSION,
}
