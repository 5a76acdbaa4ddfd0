/*
 * Holds a colour in four bytes and blends it. Mix works on all four channels, and Over uses it
 * with WithAlpha to lay one colour on another.
 */
namespace ChordClash.Studio.Pixels;

/// <summary>A colour with straight alpha. The default is clear; <c>0xRRGGBB</c> converts to an opaque one.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Colour Clear = default;

    public bool IsClear => A == 0;

    /// <summary>
    /// The byte casts drop the higher bits, so anything above the lowest 24 is ignored.
    /// </summary>
    public static implicit operator Colour(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Colour Mix(Colour from, Colour to, float amount)
    {
        float t = Math.Clamp(amount, 0, 1);
        return new(Channel(from.R, to.R), Channel(from.G, to.G), Channel(from.B, to.B), Channel(from.A, to.A));

        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, t));
    }

    public Colour WithAlpha(float alpha) => this with { A = (byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255) };

    /// <summary>This colour laid over another.</summary>
    public Colour Over(Colour under)
    {
        // This also catches two clear colours, which would otherwise divide by an alpha of 0
        // below.
        if (A == 255 || under.IsClear)
            return this;
        float top = A / 255f;
        float alpha = top + under.A / 255f * (1 - top);
        // Half over half gives an alpha of 0.75, with the upper colour weighing 0.5 / 0.75, about
        // two thirds.
        return Mix(under, this, top / alpha).WithAlpha(alpha);
    }
}
