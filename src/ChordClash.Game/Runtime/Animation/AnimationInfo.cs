namespace ChordClash.Game;

/// <summary>A clip's name, and its length in seconds.</summary>
public sealed class AnimationInfo
{
    public string Name { get; set; } = "";

    public float Length { get; set; }
}
