namespace ChordClash.Studio.Scenery.Street;

/// <summary>Dark leaves that slip past in front of the fighters, along the very top and bottom of the screen.</summary>
public static class Foreground
{
    private const int Bottom = Screen.Height;

    private static readonly Ramp Shadowed = new(0x120E20, 0x19182C, 0x202838, 0x30403E, 0x6C5C3C);
    private static readonly Ramp Russet = new(0x140C1E, 0x22142A, 0x361C32, 0x502838, 0x84483C);

    public static void Paint(Canvas c)
    {
        foreach (int x in (int[])[40, 1010, 1660, 2180, 2900, 3780, 4560, 5620, 6330, 7420])
        {
            int reach = 40 + (int)(Noise.White(x, 0) * 50);
            c.Grass(x - reach - 30, Bottom, reach * 2 + 70, 11, Shadowed);
            c.Foliage(x, Bottom + 15, reach, 24, Noise.White(x, 1) < 0.4f ? Russet : Shadowed, 13);
        }

        foreach (int x in (int[])[900, 3080])
        {
            c.Foliage(x, -4, 110, 30, Shadowed, 14);
            c.Foliage(x + 50, 16, 40, 22, Shadowed, 12);
        }
    }
}
