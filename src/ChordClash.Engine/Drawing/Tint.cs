/*
 * Carries four unclamped float channels by value, made directly, from packed RGB or by blending
 * two tints.
 */
namespace ChordClash.Engine;

/// <summary>A colour that multiplies a picture's own. Above 1 it brightens.</summary>
public readonly record struct Tint(float R, float G, float B, float A = 1)
{
    public static readonly Tint White = new(1, 1, 1);
    public static readonly Tint Black = new(0, 0, 0);
    public static readonly Tint Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the low 24 are masked off: 0xFF8000 gives (1, 0.502, 0) with alpha 1.
    /// </summary>
    public static Tint FromRgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Tint Lerp(Tint from, Tint to, float amount)
    {
        // Only the amount is clamped, so channels above 1 survive the blend.
        var mixed = Vector4.Lerp(new(from.R, from.G, from.B, from.A), new(to.R, to.G, to.B, to.A), Math.Clamp(amount, 0, 1));
        return new Tint(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }
}
