using ChordClash.Studio.Figures;

namespace ChordClash.Studio.Cast;

/// <summary>How long weapons meet the floor.</summary>
internal static class HeavyTool
{
    /// <summary>Sparks off the floor, under the point that is <paramref name="along"/> the held prop.</summary>
    public static Feature Sparks(float along) => (model, rig) =>
    {
        var centre = rig.Held!.Value.At(along, 0, 0) with { Y = 8, Z = 36 };
        for (int spark = 0; spark < 7; spark++)
        {
            var (sin, cos) = MathF.SinCos(.2f + spark * .46f);
            var ray = new Vector3(cos, sin, 0) * rig.Build.Size * (spark % 2 == 0 ? 30 : 22);
            model.Stroke(0xFF9828, (centre + ray * .55f, 2.2f), (centre + ray, .5f));
            model.Stroke(0xFFF8C0, (centre + ray * .55f + Vector3.UnitZ, 1.1f), (centre + ray * .8f + Vector3.UnitZ, .4f));
        }
    };
}
