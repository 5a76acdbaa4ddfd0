/*
 * Builds the sheet of the car: one still picture of the body and a looping clip of four trim
 * pictures that goes over it. Both come from Draw, which models the car in solids and renders it
 * from a paint and a phase. Trim renders the same phase in two paints and hands the pair to
 * Paintwork. The phase turns the wheels and flaps the loose strap, and it spans one full turn over
 * the clip so that the last picture leads back to the first.
 */
using ChordClash.Studio.Solids;
using static ChordClash.Studio.Cast.Running;

namespace ChordClash.Studio.Cast;

/// <summary>A hatchback off on holiday. The game tints its paintwork, so that is one picture, and all the rest is a clip over it.</summary>
public sealed class TrafficCar : IRecipeBook
{
    private const int Pictures = 4;
    private const float Scale = 1.2f, Side = 25, Axle = 53;

    /// <summary>Dark in red and green, so that it keeps its shading when they are multiplied by five.</summary>
    private static readonly Material Paint = new([0x0C0A28, 0x161A70, 0x222AB8, 0x303AF8, 0x4878FF]);
    private static readonly Material Glint = Material.Glow(0xE8E8F8);
    private static readonly Material Glass = Material.Glow(0x24385C)
        .With(Material.Glow(0x5884A8), point => Figures.Cloth.Band(point.X - point.Y * 0.7f, 31) < 0.2f);

    public IEnumerable<Recipe> Recipes => [new SheetRecipe("props/car", () => new Sheet()
        .Add("body", Draw(Paint, 0))
        .Add(new Clip("trim", Loop: true, [.. Enumerable.Range(0, Pictures).Select(i => new Frame(Trim(i * MathF.Tau / Pictures), 2))])))];

    /// <summary>
    /// The two renderings have to share phase and shadow size, so that paint is the one thing in
    /// which they differ.
    /// </summary>
    private static Picture Trim(float phase) =>
        Paintwork.Trim(Shadowed(Draw(Paint, phase), 104, 15), Shadowed(Draw(Paintwork.Primer, phase), 104, 15));

    private static Picture Draw(Material paint, float phase)
    {
        var model = new Model();
        // Oblique moves a point right by 0.34 and down by 0.16 per unit of z, so the near side at
        // z 25 lands 17 right of and 8 below the far side, before scaling.
        var car = Oblique(0.34f, 0.16f).Scaled(Scale);
        // The first match wins, so the wheel arches come before the stripes: (53, 30, 25) is 16
        // from the axle and turns dark, although its height alone would make it lighter.
        var panels = paint.With(point => point switch
        {
            { Z: < Side - 3 } => null,
            _ when FromAxle(point) < 17 => Material.Glow(0x100C1C),
            _ when FromAxle(point) < 18.4f => Material.Steel,
            { Y: < 14 } => Iron,
            { Y: > 23 and < 25.4f } => Material.Rubber,
            { X: > -23 and < -22 or > 27 and < 28 } or { Y: < 19 } => paint.Darker,
            { Y: > 33.8f and < 34.7f } when Figures.Cloth.Band(point.X + 70, 52) < 0.8f => Glint,
            { Y: > 29 } => paint.Lighter,
            _ => null,
        });
        // The steel test reaches one unit beyond the glass test, and the glass laid over it leaves
        // that unit as a window frame.
        model.Part(car, panels, blend: 2)
            .Plate([(-80, 14), (-64, 10), (80, 10), (85, 28), (81, 33), (36, 38), (-83, 38)], 2 * Side, bevel: 3)
            .Of(paint.With(Material.Steel, point => IsWindow(point, 1)).With(Glass, point => IsWindow(point, 0)))
            .Plate([(-83, 34), (40, 34), (14, 62), (-46, 61)], 2 * Side - 5, bevel: 3);
        foreach (float x in (float[])[-Axle, Axle])
            Wheel(model, car.Moved(x, 14.5f, Side - 3), 14.5f, 10, Material.Steel, 5, phase);
        model.Part(car, Material.Steel.Lighter).Box(new(-81, 18, 0), new(9, 4.5f, 54), 1.5f).Box(new(82, 17, 0), new(11, 4.5f, 54), 1.5f)
            .Box(new(-15, 31, Side), new(7, 1.6f, 2)).Box(new(29, 41, Side), new(3, 4, 4), 1);
        model.Part(car, RedLamp).Box(new(-81, 30, 19), new(6, 6, 13), 1).Box(new(-81, 30, -19), new(6, 6, 13), 1);
        model.Part(car, Material.Glow(0xD8C880)).Box(new(-82, 26, 0), new(2, 6, 15));
        model.Part(car, Beam).Box(new(82, 28, 20), new(6, 5, 11), 1.5f);
        model.Part(car, Amber).Box(new(75, 28, Side - 1), new(4, 3, 3));
        // The upper body is a solid plate whose side ends at z 22.5, so the driver sits at 23,
        // just outside the glass, or he would be hidden in it.
        Driver(model, car.Moved(-6, 47, Side - 2).Scaled(1.15f));
        Luggage(model, car.Moved(-18, 62, 0).Scaled(0.85f), phase);
        return model.Render();

        static float FromAxle(Vector3 point) => float.Hypot(MathF.Abs(point.X) - Axle, point.Y - 14);
    }

    /// <summary>
    /// Points with z within 18 belong to the front and back windows; those past 21 are side
    /// windows, cut by slanted ends and by a pillar at x -23.
    /// </summary>
    private static bool IsWindow(Vector3 point, float frame) => point.Y > 39.5f - frame && point.Y < 57.5f + frame
        && (MathF.Abs(point.Z) < 18 || point.Z > 21 && MathF.Abs(point.X + 23) > 2 - frame
            && point.X > (point.Y - 34) * 1.37f - 73 - frame && point.X < 33.5f + frame - (point.Y - 34) * 0.93f);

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
        // Folding x twice gives two straps, at x 0 and -16, each 8 from the middle of the case.
        var strapped = Material.Matt(0xC88448).With(Material.Leather, point => MathF.Abs(MathF.Abs(point.X + 8) - 8) < 1);
        model.Part(roof, Material.Steel).Box(new(0, 0, 15), new(54, 2.4f, 2)).Box(new(0, 0, -15), new(54, 2.4f, 2));
        model.Part(roof, strapped).Box(new(-8, 5, 0), new(30, 9, 26), 2);
        model.Part(roof, Figures.Cloth.Tartan(Material.Matt(0x48A090), Material.Matt(0xE8E0C8), 5))
            .Cylinder(new(16, 6, -12), new(16, 6, 13), 6);
        // The swing grows with i, so the first point stays tied to the roof while the last moves
        // by 2.5.
        model.Wire(0xE8D8B8, [.. Enumerable.Range(0, 6).Select(i => roof.At(-22 - i * 4, 7 + MathF.Sin(phase - i * 1.3f) * i * 0.5f, 13))]);
    }
}
