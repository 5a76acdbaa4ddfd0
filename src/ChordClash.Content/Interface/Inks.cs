/*
 * Keeps the interface's tints in one place as read-only statics.
 */
namespace ChordClash.Content;

/// <summary>The interface's colours.</summary>
internal static class Inks
{
    public static readonly Tint Gold = Tint.FromRgb(0xffd23e);
    public static readonly Tint Steel = Tint.FromRgb(0xa9b8d6);
    public static readonly Tint Blood = Tint.FromRgb(0xff7a6b);
    public static readonly Tint Night = Tint.FromRgb(0x0a0614);
    /// <summary>
    /// Must stay below Night: static fields are set in the order written, and this one copies
    /// Night's colour.
    /// </summary>
    public static readonly Tint Veil = Night with { A = 0.62f };
}
