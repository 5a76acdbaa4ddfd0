namespace ChordClash.Engine;

public readonly record struct RayHit(BoxVolume Volume, Vector3 Point, float Distance);

/// <summary>Finds what lies along a line.</summary>
public static class Rays
{
    public const int AllLayers = ~0;

    /// <summary>Refills a list with the volumes in a region, for many rays that stay inside it.</summary>
    public static void Gather(Box region, int layerMask, List<BoxVolume> found)
    {
        found.Clear();
        foreach (var volume in Scene.Current.Volumes)
        {
            if (Stops(volume, layerMask) && volume.Bounds.Overlaps(region))
                found.Add(volume);
        }
    }

    /// <summary>The nearest volume that the ray enters, of the scene's or of those given. One that it starts inside is ignored.</summary>
    public static RayHit? Cast(Vector3 origin, Vector3 direction, float length, int layerMask = AllLayers, List<BoxVolume>? among = null)
    {
        if (direction == Vector3.Zero)
            return null;
        direction = Vector3.Normalize(direction);
        var end = origin + direction * length;
        var reach = new Box(Vector3.MinNative(origin, end), Vector3.MaxNative(origin, end));

        RayHit? nearest = null;
        foreach (var volume in among ?? Scene.Current.Volumes)
        {
            if (!Stops(volume, layerMask))
                continue;
            var bounds = volume.Bounds;
            if (bounds.Overlaps(reach) && bounds.Entry(origin, direction) is { } distance && distance <= length
                && (nearest is null || distance < nearest.Value.Distance))
                nearest = new RayHit(volume, origin + direction * distance, distance);
        }

        return nearest;
    }

    private static bool Stops(BoxVolume volume, int layerMask) => (layerMask >> volume.SceneObject.Layer & 1) != 0 && volume.Enabled;
}
