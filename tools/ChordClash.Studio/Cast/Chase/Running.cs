using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>What every vehicle on the highway has: wheels that turn and pipes that burn. A phase goes once round in a loop.</summary>
public static class Running
{
    public static readonly Material Tyre = new([0x0C0814, 0x181422, 0x262232, 0x3A364A, 0x6A6884], Finish.Gloss);
    public static readonly Material Iron = new([0x0C0814, 0x1C1A2C, 0x302E46, 0x484A66, 0x8088A4]);
    public static readonly Material RedLamp = Material.Glow(0xFF3838), Amber = Material.Glow(0xFFB030), Beam = Material.Glow(0xFFF8D0);

    /// <summary>A frame that shows the roof and the back of something long, while its side stays square to the viewer.</summary>
    public static Place Oblique(float right, float down) => new(Matrix4x4.Identity with { M31 = right, M32 = -down });

    /// <summary>The picture over its own shadow, which lies so far to either side of its pivot.</summary>
    public static Picture Shadowed(Picture picture, int halfLength, int halfDepth)
    {
        const int Margin = 16;
        var canvas = new Canvas(picture.Pixels.Width + 2 * Margin, picture.Pixels.Height + 2 * Margin);
        var road = canvas.At(picture.PivotX + Margin, picture.PivotY + Margin);
        foreach (int inset in (int[])[0, 2])
        {
            road.Fill(Shapes.Rounded(inset - halfLength - halfDepth, inset - halfDepth, 2 * (halfLength - inset),
                2 * (halfDepth - inset), 5).Slanted(0.9f), Tyre.Tones[0].WithAlpha(0.4f));
        }

        canvas.Draw(picture.Pixels, Margin, Margin);
        return new Picture(canvas.Pixels, picture.PivotX + Margin, picture.PivotY + Margin).Trimmed();
    }

    /// <summary>A wheel whose spokes move on by one in a loop.</summary>
    public static void Wheel(Model model, Place axle, float radius, float width, Material rim, int spokes, float phase)
    {
        float inner = radius * 0.66f, face = width / 2;
        var turning = axle.Pitched(-float.RadiansToDegrees(phase) / spokes);
        var worn = Tyre.With(Tyre.Lighter, point => MathF.Abs(point.AsVector2().Length() - radius * 0.83f) < 0.7f && Spoke(point) < 0.45f);
        model.Part(turning.Scaled(1, 1, width / (radius - inner)), worn).Ring(default, (radius + inner) / 2, (radius - inner) / 2 + 0.3f);
        model.Part(turning, Iron.Darker.With(rim, point => Spoke(point) < 0.36f), edge: Edge.None)
            .Cylinder(new(0, 0, -face + 2), new(0, 0, face - 2), inner);
        model.Part(axle, rim, edge: Edge.Soft).Ring(new(0, 0, face - 1.5f), inner - 0.6f, 1.5f).Ball(new(0, 0, face - 2), radius * 0.2f);

        float Spoke(Vector3 point) => Figures.Cloth.Band(MathF.Atan2(point.Y, point.X), MathF.Tau / spokes);
    }

    /// <summary>A tongue of fire blown back along a frame's x axis.</summary>
    public static void Exhaust(Model model, Place pipe, float length, float radius, float phase)
    {
        const int Links = 12;
        float reach = length * (1 + 0.3f * MathF.Sin(phase * 2 + 1) + 0.15f * MathF.Sin(phase));
        foreach (var (colour, share) in (ReadOnlySpan<(Colour, float)>)[(0xE03828, 1), (0xFF9C28, 0.74f), (0xFFF4B0, 0.42f)])
        {
            model.Stroke(colour, [.. Enumerable.Range(0, Links + 1).Select(i => i / (float)Links).Select(along => (
                pipe.At(-along * share * reach, MathF.Sin(phase - along * share * 9) * along * share * radius * 0.5f, 0),
                radius * share * MathF.Sin(MathF.Pow(along, 0.55f) * MathF.PI * 0.99f) + 0.4f))]);
        }
    }

    /// <summary>Sparks thrown back from metal that scrapes the road.</summary>
    public static void Sparks(Model model, Vector3 from, int count, float phase)
    {
        var random = new Random((int)(phase * 100 + from.X));
        for (int spark = 0; spark < count; spark++)
        {
            var ray = Place.World.On(from).Pitched(random.Next(152, 184)).Moved(random.Next(count * 4), 0, 0);
            model.Wire(spark % 3 == 0 ? 0xFFFCE0 : 0xFFB838, ray.Origin, ray.At(random.Next(5, 14), 0, 0));
        }
    }
}
