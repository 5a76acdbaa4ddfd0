using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>How long weapons meet the floor.</summary>
internal static class HeavyTool
{
    /// <summary>
    /// Hanging from the near fist, but tipped so that neither its head, <paramref name="length"/> away and <paramref name="girth"/> thick,
    /// nor its butt goes through the floor.
    /// </summary>
    public static Func<Rig, Place> Dangling(float length, float girth, float butt) => rig =>
    {
        var (fist, size) = (rig.Near.Grasp.Origin, rig.Build.Size);
        var along = rig.Near.Grasp.Pitched(-55).Towards(1, 0, 0);
        float rise = MathF.Max(MathF.Min(along.Y, fist.Y / size / butt), (girth - fist.Y / size) / length);
        float angle = float.RadiansToDegrees(MathF.Asin(rise));
        return Place.World.On(fist).Pitched(along.X < 0 ? 180 - angle : angle).Scaled(size);
    };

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
