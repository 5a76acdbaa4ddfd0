namespace ChordClash.Studio.Scenery.Street;

/// <summary>The rows and colours that the whole street shares. The sun is low behind it, so its fronts are in violet shade.</summary>
public static class StreetStyle
{
    public const int Length = 6400;
    public const int Foot = 194;
    public const int Kerb = 246;

    public static readonly Colour Sun = 0xff9a48;
    public static readonly Colour Lamplight = 0xffc470;

    // Yellower than the lamps themselves, or it would turn pink on the violet floor.
    public static readonly Colour SpiltLight = 0xffc020;
    public static readonly Colour Trim = 0xa893a4;
    public static readonly Colour Stone = 0x75647c;
    public static readonly Colour Iron = 0x39364f;
    public static readonly Colour Steel = 0x6f708c;
    public static readonly Colour Timber = 0x634248;
    public static readonly Colour Ink = 0x1c1428;
    public static readonly Colour Cream = 0xd8c0a0;

    public static readonly Ramp Leaves = new(0x1b1f33, 0x233442, 0x31504a, 0x566d48, 0xa08f4a);
    public static readonly Ramp Maple = new(0x2a1830, 0x48223c, 0x72303e, 0xa44c3c, 0xd88444);
    public static readonly Ramp LitRoom = new(0xf4cc7c, 0xe8a85c, 0xc87c4c, 0x985444);
    public static readonly Ramp DarkGlass = new(0x584878, 0x40365e, 0x2c2646, 0x221c36);
}
