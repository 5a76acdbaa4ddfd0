namespace ChordClash.Game;

public sealed class AnimationInfo
{
    public string Name { get; set; } = "";

    public float Length { get; set; }
}
