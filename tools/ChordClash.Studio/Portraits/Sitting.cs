using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Portraits;

/// <summary>Draws the cast larger than they fight.</summary>
public static class Sitting
{
    /// <summary>A figure pivoted between his ears.</summary>
    public static Picture Draw(Look look, Pose pose, float zoom, Colour rim)
    {
        var model = new Model { Zoom = zoom, RimLight = rim };
        var rig = new Rig(look, pose);
        Performer.Draw(model, look, rig);
        var picture = model.Render();
        var (x, y) = View.Pixel(rig.Head.Origin * zoom);
        return picture with { PivotX = picture.PivotX + x, PivotY = picture.PivotY + y };
    }

    /// <summary>A lock of hair along a cubic curve, fullest near its root and pointed at its end.</summary>
    public static void Lock(this Model model, Material hair, float radius, Vector3 root, Vector3 first, Vector3 second, Vector3 tip) =>
        model.Part(Place.World, hair, edge: Edge.Soft).Tube([.. Enumerable.Range(0, 13).Select(step =>
        {
            float t = step / 12f;
            var middle = Vector3.Lerp(first, second, t);
            var at = Vector3.Lerp(
                Vector3.Lerp(Vector3.Lerp(root, first, t), middle, t), Vector3.Lerp(middle, Vector3.Lerp(second, tip, t), t), t);
            return (at, 0.15f + radius * MathF.Sin(float.Lerp(0.6f, MathF.PI, t)));
        })]);
}
