namespace ChordClash.Studio.Scenery.Station;

/// <summary>The rows and colours that the whole station shares. All of it is cold, but for the places that want your money.</summary>
public static class StationStyle
{
    public const int Foot = 194;

    public static readonly Colour Strip = 0x9cf0e8;
    public static readonly Colour Warm = 0xffb838;
    public static readonly Colour Tile = 0x566e7c;
    public static readonly Colour Teal = 0x24505c;
    public static readonly Colour Navy = 0x202a54;
    public static readonly Colour Stone = 0x5c6278;
    public static readonly Colour Steel = 0x6c7890;
    public static readonly Colour Iron = 0x30384e;
    public static readonly Colour Ink = 0x121426;
    public static readonly Colour Chalk = 0xc4d4d8;
    public static readonly Colour Amber = 0xe0a840;
    public static readonly Colour Red = 0xa03444;
    public static readonly Colour Green = 0x58d890;

    public static readonly Paint Hazard = Texture.Stripes(0xb08c38, 0x242234, 6, 1);
    public static readonly Ramp ColdRoom = new(0xa8d0c4, 0x80b0ac, 0x5c8894, 0x44647c);
    public static readonly Ramp WarmRoom = new(0xe8c078, 0xd09858, 0xa86c48, 0x744440);
    public static readonly Colour[] Goods = [0xb03848, 0x3c6c94, 0xd09848, 0x50885c, 0x784488, 0xc8c0a8, 0xc86038];
}
