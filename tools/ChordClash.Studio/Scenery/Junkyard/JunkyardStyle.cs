namespace ChordClash.Studio.Scenery.Junkyard;

/// <summary>The rows and colours that the whole yard shares. It is painted as by day, and moonlit afterwards.</summary>
public static class JunkyardStyle
{
    public const int Length = 3920;
    public const int Foot = 196;

    public static readonly Colour Moonlight = 0x90C8FF;
    public static readonly Colour Firelight = 0xFF9020;
    public static readonly Colour Iron = 0x3C3C50;
    public static readonly Colour Steel = 0x787C90;
    public static readonly Colour Rubber = 0x302C3C;
    public static readonly Colour Timber = 0x705448;
    public static readonly Colour Yellow = 0xC09838;
    public static readonly Colour Cream = 0xD0C4A8;
    public static readonly Colour Ink = 0x12101E;

    public static readonly Colour[] Enamels = [0x8C4040, 0x406078, 0x5C7858, 0x98804C, 0x80808C, 0x6C4838, 0x604C78, 0x4C5060];
    public static readonly Ramp Weeds = new(0x18242C, 0x20343C, 0x2C4848, 0x446860, 0x78A090);
}
