using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

/// <summary>Small effects that are drawn into a figure's own pictures.</summary>
public static class Flourishes
{
    /// <summary>Three stars circling the head.</summary>
    public static void Stars(Model model, Rig rig)
    {
        for (int star = 0; star < 3; star++)
        {
            var (sin, cos) = MathF.SinCos((rig.Phase + 0.5f + star * MathF.Tau) / 3);
            var at = rig.Head.Origin + new Vector3(cos * 22, 21, sin * 22) * rig.Build.Size;
            model.Wire(0xFFD040, at - Vector3.UnitX * 3, at + Vector3.UnitX * 3);
            model.Wire(0xFFD040, at - Vector3.UnitY * 3, at + Vector3.UnitY * 3);
            model.Disc(at, 1.6f, 0xFFF8D0);
        }
    }

    /// <summary>Drops knocked off the face, <paramref name="flown"/> pixels on their way.</summary>
    public static Feature Sweat(float flown) => (model, rig) =>
    {
        foreach (var (angle, distance) in (ReadOnlySpan<(float, float)>)[(8, 17), (36, 22), (62, 19)])
        {
            var ray = Place.World.On(rig.Head.Origin + new Vector3(0, -flown * 0.3f, 16)).Pitched(angle);
            float far = distance * rig.Build.Size + flown;
            model.Stroke(0x90D8F8, (ray.At(far - 4 + flown * 0.3f, 0, 0), 0.5f), (ray.At(far, 0, 0), 1.4f));
            model.Dot(ray.At(far, 0, 2), 0xFFFFFF);
        }
    };

    /// <summary>Speed lines behind a fist that flies straight forward.</summary>
    public static void Rush(Model model, Vector3 fist)
    {
        foreach (var (rise, gap, length) in (ReadOnlySpan<(float, float, float)>)[(7, 0, 24), (10, 7, 12), (-7, 2, 20), (-10, 10, 10)])
        {
            var head = fist + new Vector3(-gap, rise, 0);
            model.Stroke(0xFFF8E0, (head, 1.1f), (head - Vector3.UnitX * length, 0.5f));
        }
    }

    /// <summary>Puffs along the floor, to both sides.</summary>
    public static void Dust(Model model, Rig rig)
    {
        ReadOnlySpan<(float, float, float)> puffs = [(-82, 9, 2.5f), (-74, 4, 5), (-64, 1, 3.5f), (20, 2, 3), (29, 4, 5), (39, 9, 2.5f)];
        foreach (var (x, y, radius) in puffs)
        {
            var at = new Vector3(x, y + 3, 20) * rig.Build.Size;
            model.Disc(at, radius, 0x948898);
            model.Disc(at + Vector3.One * 0.8f, radius - 1, 0xD8D0C8);
        }
    }

    /// <summary>Sparks off the floor, under the point that is <paramref name="along"/> the held prop.</summary>
    public static Feature FloorSparks(float along) => (model, rig) =>
    {
        var centre = rig.Held!.Value.At(along, 0, 0) with { Y = 8, Z = 36 };
        for (int spark = 0; spark < 7; spark++)
        {
            var (sin, cos) = MathF.SinCos(0.2f + spark * 0.46f);
            var ray = new Vector3(cos, sin, 0) * rig.Build.Size * (spark % 2 == 0 ? 30 : 22);
            model.Stroke(0xFF9828, (centre + ray * 0.55f, 2.2f), (centre + ray, 0.5f));
            model.Stroke(0xFFF8C0, (centre + ray * 0.55f + Vector3.UnitZ, 1.1f), (centre + ray * 0.8f + Vector3.UnitZ, 0.4f));
        }
    };
}
