namespace ChordClash.Studio.Pixels;

/// <summary>Hand-picked colours in order, dark to light or top to bottom.</summary>
public sealed class Ramp(params Colour[] colours)
{
    public int Count => colours.Length;

    public Colour this[int index] => colours[Math.Clamp(index, 0, colours.Length - 1)];

    /// <summary>The tone for a light level from 0 to 1, in even bands without dither.</summary>
    public Colour At(float light) => this[(int)MathF.Floor(light * Count)];

    /// <summary>The colour a fraction of the way along, dithered where two bands meet.</summary>
    public Colour At(float fraction, int x, int y, float softness = 0.5f) =>
        this[Noise.Dither(fraction * (colours.Length - 1), x, y, softness)];

    public Paint Down(int top, int bottom, float softness = 0.5f) => new((x, y) => At((y - top) / (float)(bottom - top), x, y, softness));
}
