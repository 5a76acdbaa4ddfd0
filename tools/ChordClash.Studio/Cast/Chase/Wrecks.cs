using ChordClash.Studio.Effects;
using ChordClash.Studio.Solids;
using static ChordClash.Studio.Baking.Flipbook;

namespace ChordClash.Studio.Cast;

/// <summary>Fireballs the size of a car and of the truck, which throw out wheels and are left behind on the road.</summary>
public sealed class Wrecks : IRecipeBook
{
    private const int Side = 1000, LeftBehind = 150;

    private static readonly (int X, int Y, int Radius)[] CarFires = [(0, 44, 60), (-48, 24, 56), (48, 20, 52)];

    private static readonly (int X, int Y, int Radius)[] TruckFires =
        [(-116, 108, 78), (-28, 112, 84), (64, 92, 76), (-124, 30, 74), (124, 30, 72), (44, 26, 80), (-44, 36, 92)];

    public IEnumerable<Recipe> Recipes => [Recipe("fx/wreck",
        () => Once("car", 13, 3, time => Draw(time, CarFires, wheelRadius: 15)),
        () => Once("truck", 16, 4, time => Draw(time, TruckFires, wheelRadius: 23)))];

    private static Picture Draw(float time, (int X, int Y, int Radius)[] fires, int wheelRadius)
    {
        var pixels = new Raster(Side, Side);
        foreach (var (i, fire) in fires.Take(fires.Length / 2 + 1).Index())
        {
            float height = 20 + Between(480, 640, i, 1) * time;
            if (height < Screen.Height)
                Put(Wheel(wheelRadius, time * 700 + i * 50), fire.X * (1 + time * 2), height);
        }

        foreach (var (i, (x, y, radius)) in fires.Index())
            Put(Blasts.Explosion(float.Lerp(Between(.1f, .3f, i, 2), 1, time), radius, radius / 2), x, y);
        return Picture.Centred(pixels).Trimmed();

        void Put(Picture picture, float x, float y) => pixels.Draw(
            picture.Pixels, Side / 2 + (int)(x - LeftBehind * time * time) - picture.PivotX, Side / 2 - (int)y - picture.PivotY);
    }

    private static Picture Wheel(int radius, float tumble)
    {
        var model = new Model();
        Running.Wheel(model, Place.World.Pitched(tumble).Turned(40), radius, radius * .7f, Material.Steel, 5, 0);
        return model.Render();
    }
}
