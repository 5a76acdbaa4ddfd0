namespace ChordClash.Studio.Painting;

public sealed partial class Canvas
{
    private const int LightBands = 4;

    /// <summary>Darkens by so many tones, or lightens when they are positive.</summary>
    public void Shade(Shape shape, float steps = -1) => Change(shape, (_, _, colour) => colour.Tone(steps));

    /// <summary>Shades in dithered half tones, from one amount at the shape's top to another at its bottom.</summary>
    public void Fade(Shape shape, float top, float bottom) => Change(shape, (x, y, colour) =>
        colour.Tone(Noise.Dither(float.Lerp(top, bottom, (y - shape.Top) / (float)shape.Height) * 2, x, y) / 2f));

    public void Light(Shape shape, Colour lamp, float strength) => Change(shape, (_, _, colour) => colour.Lit(lamp, strength));

    /// <summary>Mixes in a flat colour, as haze and glass do.</summary>
    public void Tint(Shape shape, Colour tint, float amount) => Change(shape, (_, _, colour) => Colour.Mix(colour, tint, amount));

    /// <summary>A pool of light on a floor or a wall, in bands.</summary>
    public void Pool(int centreX, int centreY, int radiusX, int radiusY, Colour lamp, float strength = 0.6f) =>
        Change(Shapes.Oval(centreX, centreY, radiusX, radiusY), (x, y, colour) =>
            colour.Lit(lamp,
                strength * Band(1.3f * (1 - float.Hypot((x - centreX) / (float)radiusX, (y - centreY) / (float)radiusY)), x, y)));

    /// <summary>Light that dies away from the shape's top to its bottom: a lamp's cone, or the spill from a door.</summary>
    public void Beam(Shape shape, Colour lamp, float strength = 0.6f) =>
        Change(shape, (x, y, colour) => colour.Lit(lamp, strength * Band(1 - (y - shape.Top) / (float)shape.Height, x, y)));

    /// <summary>A translucent halo round a shape. Unlike a pool it also shows over clear pixels.</summary>
    public void Glow(Shape source, Colour lamp, int reach = 6, float strength = 0.45f)
    {
        for (int band = 0; band < 3; band++)
            Fill(source = source.Grown(Math.Max(1, reach * (band + 1) / 6)), lamp.WithAlpha(strength / (band + 2)));
    }

    /// <summary>
    /// Lights a floor from low behind whatever stands on its top row, so that all of it throws a long shadow towards the viewer.
    /// Each row of floor lies <paramref name="slope"/> pixels further right and takes the shadow of <paramref name="rise"/> rows.
    /// </summary>
    public void Backlight(Shape floor, Colour sun, float strength, float slope, float rise) => Change(floor, (x, y, colour) =>
    {
        int distance = y - floor.Top, fromX = x - (int)(distance * slope), fromY = floor.Top - 1 - (int)(distance * rise);
        float open = Enumerable.Range(-1, 3).Count(dx => Pixels[Math.Abs(fromX + dx + _originX), fromY + _originY].A < 128) / 3f;
        return open < 0.5f ? colour : colour.Lit(sun, strength * (open < 1 ? 0.6f : 1));
    });

    /// <summary>Catches the light on every upper and left edge that stands against a clear background.</summary>
    public void Rim(Shape area, Colour lamp, float amount = 0.6f) =>
        Tint(area.Where((x, y) =>
            (this[x - 1, y].IsClear && !this[x + 2, y].IsClear) || (this[x, y - 1].IsClear && !this[x, y + 2].IsClear)), lamp, amount);

    private static float Band(float amount, int x, int y) =>
        Math.Clamp(Noise.Dither(amount * LightBands, x, y, 0.6f), 0, LightBands) / (float)LightBands;
}
