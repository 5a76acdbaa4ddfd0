using ChordClash.Studio.Effects;
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Baking.Flipbook;

namespace ChordClash.Studio.Cast;

/// <summary>The fires that stream from a beaten car or truck, and the fireballs, as big as they are, that they end in.</summary>
public sealed class Wrecks : IRecipeBook
{
    private const int Side = 1000, LeftBehind = 150;

    private static readonly (int X, int Y, int Radius)[] CarFires = [(-8, 50, 66), (-62, 26, 60), (60, 22, 58)];

    private static readonly (int X, int Y, int Radius)[] TruckFires =
        [(-116, 108, 78), (-28, 112, 84), (64, 92, 76), (-124, 30, 74), (124, 30, 72), (44, 26, 80), (-44, 36, 92)];

    public IEnumerable<Recipe> Recipes => [Recipe("fx/wreck",
        () => Once("car", 10, 4, time => Draw(time, CarFires)),
        () => Once("truck", 12, 5, time => Draw(time, TruckFires)),
        () => Loop("blaze", 6, 3, Blaze))];

    /// <summary>Puffs that are blown back from the pivot and cool to smoke. Each moves up a place in a loop.</summary>
    private static Picture Blaze(float time)
    {
        const int Puffs = 7;
        var easel = new Easel(130, 70);
        foreach (float age in Enumerable.Range(0, Puffs).Reverse().Select(i => (i + time) / Puffs))
        {
            var centre = new Vector2(-100 * age, -34 * MathF.Sqrt(age) + MathF.Sin(age * 17) * 5);
            Blasts.Puff(easel, centre, 9 + 15 * EaseOut(age), 1.05f - age * 1.6f, Phase(age, 0.6f, 1), Palette.Soot);
        }

        return easel.Finish();
    }

    private static Picture Draw(float time, (int X, int Y, int Radius)[] fires)
    {
        var pixels = new Raster(Side, Side);
        foreach (var (i, (x, y, radius)) in fires.Index())
            Put(Blasts.Explosion(float.Lerp(Between(0.1f, 0.3f, i, 2), 1, time), radius, radius / 2), x, y);
        return Picture.Centred(pixels).Trimmed();

        void Put(Picture picture, float x, float y) =>
            pixels.Put(picture, Side / 2 + (int)(x - LeftBehind * time * time), Side / 2 - (int)y);
    }
}
