namespace ChordClash.Studio.Scenery.Street;

/// <summary>The rows and colours that the whole street shares. The sun is low behind it, so its fronts are in violet shade.</summary>
public static class StreetStyle
{
    public const int Length = 6400;
    public const int Foot = 194;
    public const int Kerb = 246;

    public static readonly Colour Sun = 0xFF9A48;
    public static readonly Colour Lamplight = 0xFFC470;

    // Yellower than the lamps themselves, or it would turn pink on the violet floor.
    public static readonly Colour SpiltLight = 0xFFC020;
    public static readonly Colour Trim = 0xA893A4;
    public static readonly Colour Stone = 0x75647C;
    public static readonly Colour Iron = 0x39364F;
    public static readonly Colour Steel = 0x6F708C;
    public static readonly Colour Timber = 0x634248;
    public static readonly Colour Ink = 0x1C1428;
    public static readonly Colour Cream = 0xD8C0A0;

    public static readonly Ramp Leaves = new(0x1B1F33, 0x233442, 0x31504A, 0x566D48, 0xA08F4A);
    public static readonly Ramp Maple = new(0x2A1830, 0x48223C, 0x72303E, 0xA44C3C, 0xD88444);
    public static readonly Ramp LitRoom = new(0xF4CC7C, 0xE8A85C, 0xC87C4C, 0x985444);
    public static readonly Ramp DarkGlass = new(0x584878, 0x40365E, 0x2C2646, 0x221C36);
}
