namespace ChordClash.Studio.Scenery.Tower;

/// <summary>The rows and colours of B.B.'s tower: steel and concrete under red alarm light, and gold wherever he may set foot.</summary>
public static class TowerStyle
{
    public const int Foot = 194;
    public const int Bottom = Screen.Height;

    public static readonly Colour Alarm = 0xff3428;
    public static readonly Colour Sodium = 0xffb048;
    public static readonly Colour Cold = 0x90d8f0;
    public static readonly Colour Steel = 0x565e78;
    public static readonly Colour Iron = 0x32364c;
    public static readonly Colour Cement = 0x5e5a6c;
    public static readonly Colour Ink = 0x100e1e;
    public static readonly Colour Chalk = 0xc8c4c8;
    public static readonly Colour Yellow = 0xb88c34;
    public static readonly Colour Red = 0x94283a;
    public static readonly Colour Gold = 0xc8922c;
    public static readonly Colour Green = 0x58e890;

    public static readonly Paint Hazard = Texture.Stripes(0xa88434, 0x221e30, 7, 1);
}
