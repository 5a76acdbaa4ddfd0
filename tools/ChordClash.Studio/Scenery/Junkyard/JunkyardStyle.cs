namespace ChordClash.Studio.Scenery.Junkyard;

/// <summary>The rows and colours that the whole yard shares. It is painted as by day, and moonlit afterwards.</summary>
public static class JunkyardStyle
{
    public const int Length = 3920;
    public const int Foot = 196;

    public static readonly Colour Moonlight = 0x90c8ff;
    public static readonly Colour Firelight = 0xff9020;
    public static readonly Colour Iron = 0x3c3c50;
    public static readonly Colour Steel = 0x787c90;
    public static readonly Colour Rubber = 0x302c3c;
    public static readonly Colour Timber = 0x705448;
    public static readonly Colour Yellow = 0xc09838;
    public static readonly Colour Cream = 0xd0c4a8;
    public static readonly Colour Ink = 0x12101e;

    public static readonly Colour[] Enamels = [0x8c4040, 0x406078, 0x5c7858, 0x98804c, 0x80808c, 0x6c4838, 0x604c78, 0x4c5060];
    public static readonly Ramp Weeds = new(0x18242c, 0x20343c, 0x2c4848, 0x446860, 0x78a090);
}
