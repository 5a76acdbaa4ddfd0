using ChordClash.Studio.Solids;
using static ChordClash.Studio.Cast.Running;

namespace ChordClash.Studio.Cast;

/// <summary>A hatchback off on holiday. The game tints its paintwork, so that is one picture, and all the rest is a clip over it.</summary>
public sealed class TrafficCar : IRecipeBook
{
    private const int Pictures = 4;
    private const float Side = 25, Axle = 47;

    /// <summary>Dark in red and green, so that it keeps its shading when they are multiplied by five.</summary>
    private static readonly Material Paint = new([0x0C0A28, 0x141858, 0x222690, 0x2E32C4, 0x4868F0]);
    private static readonly Material Primer = Material.Satin(0xFF00FF), Glint = Material.Glow(0xE8E8F8);
    private static readonly Material Glass = Material.Glow(0x24385C)
        .With(Material.Glow(0x5884A8), point => Figures.Cloth.Band(point.X - point.Y * .7f, 31) < .2f);

    public IEnumerable<Recipe> Recipes => [new SheetRecipe("props/car", () => new Sheet()
        .Add("body", Draw(Paint, 0))
        .Add(new Clip("trim", Loop: true, [.. Enumerable.Range(0, Pictures).Select(i => new Frame(Trim(i * MathF.Tau / Pictures), 2))])))];

    /// <summary>Whatever looks the same under another coat of paint.</summary>
    private static Picture Trim(float phase)
    {
        Picture whole = Shadowed(Draw(Paint, phase), 80, 14), other = Shadowed(Draw(Primer, phase), 80, 14);
        return whole with
        {
            Pixels = Raster.From(whole.Pixels.Width, whole.Pixels.Height,
                (x, y) => whole.Pixels[x, y] == other.Pixels[x, y] ? whole.Pixels[x, y] : Colour.Clear),
        };
    }

    private static Picture Draw(Material paint, float phase)
    {
        var model = new Model();
        var car = Oblique(.34f, .16f);
        var panels = paint.With(point => point switch
        {
            { Z: < Side - 3 } => null,
            _ when float.Hypot(MathF.Abs(point.X) - Axle, point.Y - 14) < 18 => Material.Glow(0x100C1C),
            { Y: > 22 and < 24.2f } => Material.Steel,
            { X: > -17 and < -16 or > 26 and < 27 } or { Y: < 17 } => paint.Darker,
            { Y: > 33.6f and < 34.8f } when Figures.Cloth.Band(point.X + 60, 46) < .7f => Glint,
            { Y: > 28 } => paint.Lighter,
            _ => null,
        });
        model.Part(car, panels, blend: 3).Plate([(-73, 10), (72, 10), (76, 28), (68, 34), (34, 39), (-74, 39)], 2 * Side, bevel: 5)
            .Of(paint.With(Glass, IsWindow)).Plate([(-74, 34), (38, 34), (15, 61), (-48, 61)], 2 * Side - 5, bevel: 4);
        foreach (float x in (float[])[-Axle, Axle])
            Wheel(model, car.Moved(x, 15, Side - 3), 15, 10, Material.Steel, 4, phase);
        model.Part(car, Material.Steel.Lighter).Box(new(-74, 15, 0), new(10, 6, 54), 2).Box(new(73, 15, 0), new(12, 6, 54), 2)
            .Box(new(-9, 34, Side), new(7, 2, 2)).Box(new(29, 42, Side), new(4, 5, 4), 1);
        model.Part(car, RedLamp).Box(new(-72, 30, 19), new(7, 8, 13), 1).Box(new(-72, 30, -19), new(7, 8, 13), 1);
        model.Part(car, Material.Glow(0xD8C880)).Box(new(-74, 25, 0), new(2, 7, 15));
        model.Part(car, Beam).Box(new(71, 28, 20), new(9, 6, 11), 2);
        Driver(model, car.Moved(-3, 47, Side - 2));
        Luggage(model, car.Moved(-18, 62, 0), phase);
        return model.Render();
    }

    private static bool IsWindow(Vector3 point) => point.Y is > 40 and < 56.5f && (MathF.Abs(point.Z) < 18 || point.Z > 21
        && point.X > (point.Y - 34) * .96f - 65 && point.X < 31.5f - (point.Y - 34) * .85f && MathF.Abs(point.X + 17) > 2);

    /// <summary>Staring out of his window at what is going past.</summary>
    private static void Driver(Model model, Place seat)
    {
        model.Part(seat, Material.Matt(0xE8C048)).Egg(new(-1, -7, 0), new(8, 3, 2));
        model.Part(seat, Material.Satin(0xE8A878).With(Material.Matt(0x70402C), point => point.Y > 3.4f || point.X < -3.4f).Lighter)
            .Egg(new(0, 1, 0), new(5.5f, 6.5f, 2.5f));
        model.Part(seat, Material.Matt(0x985038)).Egg(new(0, 6, 1), new(6.5f, 2.6f, 2.5f));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-2, 1.5f), (2, 1.5f), (0, -2), (0, -3)])
            model.Dot(seat.At(x, y, 3), 0x1A0E1C);
    }

    private static void Luggage(Model model, Place roof, float phase)
    {
        var strapped = Material.Matt(0xC88448).With(Material.Leather, point => MathF.Abs(MathF.Abs(point.X + 8) - 8) < 1);
        model.Part(roof, Material.Steel).Box(new(0, 0, 15), new(54, 2.4f, 2)).Box(new(0, 0, -15), new(54, 2.4f, 2));
        model.Part(roof, strapped).Box(new(-8, 5, 0), new(30, 9, 26), 2);
        model.Part(roof, Figures.Cloth.Tartan(Material.Matt(0x48A090), Material.Matt(0xE8E0C8), 5))
            .Cylinder(new(16, 6, -12), new(16, 6, 13), 6);
        model.Wire(0xE8D8B8, [.. Enumerable.Range(0, 6).Select(i => roof.At(-22 - i * 4, 7 + MathF.Sin(phase - i * 1.3f) * i * .5f, 13))]);
    }
}
