namespace ChordClash.Game;

/// <summary>An action that deals blows.</summary>
public interface IHitActionCharacter : IActionCharacterEnum
{
    /// <summary>The damage in percent of full health, and the hit-stop in hundredths of a second.</summary>
    float Weight { get; set; }

    HitClassifyEnum Classification { get; set; }

    int GetScore();
}
