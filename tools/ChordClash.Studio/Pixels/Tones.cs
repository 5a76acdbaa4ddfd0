namespace ChordClash.Studio.Pixels;

public static class Tones
{
    /// <summary>Steps along the colour's own ramp: down towards violet, up towards yellow.</summary>
    public static Colour Tone(this Colour colour, float steps)
    {
        var gain = steps < 0 ? new Vector3(1.25f, 1.3f, 1.17f) : new Vector3(1.17f, 1.16f, 1.07f);
        var lift = steps < 0 ? new Vector3(1, 0.5f, 2) : new Vector3(8, 6, 3);
        var scale = new Vector3(MathF.Pow(gain.X, steps), MathF.Pow(gain.Y, steps), MathF.Pow(gain.Z, steps));
        return colour.With(colour.Channels() * scale + lift * MathF.Abs(steps));
    }

    /// <summary>The colour under a coloured lamp; a strength of 1 about doubles it.</summary>
    public static Colour Lit(this Colour colour, Colour lamp, float strength) =>
        colour.With(colour.Channels() + (colour.Channels() * 0.8f + new Vector3(45)) * lamp.Channels() / 255 * strength);

    private static Vector3 Channels(this Colour colour) => new(colour.R, colour.G, colour.B);

    private static Colour With(this Colour colour, Vector3 channels)
    {
        var safe = Vector3.Clamp(channels, Vector3.Zero, new Vector3(255));
        return new((byte)safe.X, (byte)safe.Y, (byte)safe.Z, colour.A);
    }
}
