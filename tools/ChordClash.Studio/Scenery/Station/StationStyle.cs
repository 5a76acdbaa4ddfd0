/*
 * Holds the values that the station's painters bring in through using static, so one change here
 * shows in many pictures. Static fields are set in the order they are written, so a field built
 * from another has to stand below it.
 */
namespace ChordClash.Studio.Scenery.Station;

/// <summary>The rows and colours that the whole station shares. All of it is cold, but for the places that want your money.</summary>
public static class StationStyle
{
    public const int Foot = 194;

    public static readonly Colour Strip = 0x9CF0E8;
    public static readonly Colour Warm = 0xFFB838;
    public static readonly Colour Tile = 0x566E7C;
    public static readonly Colour Teal = 0x24505C;
    public static readonly Colour Navy = 0x202A54;
    public static readonly Colour Stone = 0x5C6278;
    public static readonly Colour Steel = 0x6C7890;
    public static readonly Colour Iron = 0x30384E;
    public static readonly Colour Ink = 0x121426;
    public static readonly Colour Chalk = 0xC4D4D8;
    public static readonly Colour Amber = 0xE0A840;
    public static readonly Colour Red = 0xA03444;
    public static readonly Colour Green = 0x58D890;

    public static readonly Paint Hazard = Texture.Stripes(0xB08C38, 0x242234, 6, 1);
    public static readonly Ramp ColdRoom = new(0xA8D0C4, 0x80B0AC, 0x5C8894, 0x44647C);
    public static readonly Ramp WarmRoom = new(0xE8C078, 0xD09858, 0xA86C48, 0x744440);
    /// <summary>
    /// Painters scale noise by this length or take a remainder by it, so one more entry also
    /// reshuffles the existing picks.
    /// </summary>
    public static readonly Colour[] Goods = [0xB03848, 0x3C6C94, 0xD09848, 0x50885C, 0x784488, 0xC8C0A8, 0xC86038];
}
