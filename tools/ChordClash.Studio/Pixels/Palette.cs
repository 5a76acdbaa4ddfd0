/*
 * Holds shared ramps whose order carries meaning: code picks from them by index or by fraction, so
 * index 2 of Gold is 0xF0A020, and inserting a colour shifts the later ones.
 */
namespace ChordClash.Studio.Pixels;

/// <summary>The materials of effects, props and the interface, each from its violet shadow to its yellow light.</summary>
public static class Palette
{
    public static readonly Ramp Red = new(0x4A0C2C, 0x8C142C, 0xD0242C, 0xF4583C, 0xFFB088);
    public static readonly Ramp Gold = new(0x6A2C1C, 0xB8601C, 0xF0A020, 0xFFD844, 0xFFF8C0);
    public static readonly Ramp Green = new(0x103830, 0x1C7038, 0x38B03C, 0x8CE048, 0xE8FFB0);
    public static readonly Ramp Blue = new(0x1C1850, 0x243C94, 0x2C70D4, 0x58B4F4, 0xD0F4FF);
    public static readonly Ramp Violet = new(0x2C1054, 0x5C1C9C, 0x9838E0, 0xD080FF, 0xF8E4FF);
    public static readonly Ramp Steel = new(0x2C2844, 0x545470, 0x868CA4, 0xBCC4D0, 0xF8F8F0);
    /// <summary>
    /// The darkest colour has the same value as Inking.Ink, but the two are set separately.
    /// </summary>
    public static readonly Ramp Iron = new(0x140C1C, 0x221C32, 0x342E48, 0x504A68, 0x7C7894);
    public static readonly Ramp Wood = new(0x40202C, 0x74402C, 0xA86C38, 0xD09850, 0xF0C880);
    public static readonly Ramp Ivory = new(0x5C5478, 0x9C94AC, 0xD8D4D8, 0xF4F0E8, 0xFFFFFF);
    /// <summary>
    /// Six colours, as in Ghost, where the other ramps have five. A light of 0.5 therefore picks
    /// index 3 here and index 2 there.
    /// </summary>
    public static readonly Ramp Fire = new(0x701828, 0xC42C20, 0xF46418, 0xFFA828, 0xFFE458, 0xFFFFE8);
    public static readonly Ramp Soot = new(0x241C30, 0x3C3448, 0x5C5064, 0x807484, 0xA89CA4);
    public static readonly Ramp Ghost = new(0x0C4C50, 0x189878, 0x30D890, 0x68F8A0, 0xC8FFDC, 0xFFFFFF);
}
