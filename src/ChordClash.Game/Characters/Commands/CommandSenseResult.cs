namespace ChordClash.Game;

/// <summary>A command with a horizontal sense and a movement on the ground plane.</summary>
public class CommandSenseResult(SenseEnum sense, float x, float z) : CommandResultBase
{
    public SenseEnum Sense { get; set; } = sense;

    public float X { get; set; } = x;

    public float Z { get; set; } = z;
}
