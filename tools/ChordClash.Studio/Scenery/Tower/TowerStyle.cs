namespace ChordClash.Studio.Scenery.Tower;

/// <summary>The rows and colours of B.B.'s tower: steel and concrete under red alarm light, and gold wherever he may set foot.</summary>
public static class TowerStyle
{
    public const int Foot = 194;
    public const int Bottom = Screen.Height;

    // Lines that run into the floor's depth lean this far left for each row down.
    public const float FloorSlope = -0.9f;

    public static readonly Colour Alarm = 0xFF3428;
    public static readonly Colour Sodium = 0xFFB048;
    public static readonly Colour Cold = 0x90D8F0;
    public static readonly Colour Steel = 0x565E78;
    public static readonly Colour Iron = 0x32364C;
    public static readonly Colour Cement = 0x5E5A6C;
    public static readonly Colour Ink = 0x100E1E;
    public static readonly Colour Chalk = 0xC8C4C8;
    public static readonly Colour Yellow = 0xB88C34;
    public static readonly Colour Red = 0x94283A;
    public static readonly Colour Gold = 0xC8922C;
    public static readonly Colour Green = 0x58E890;

    public static readonly Paint Hazard = Texture.Stripes(0xA88434, 0x221E30, 7, 1);
}
