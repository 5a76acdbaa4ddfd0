using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

public static class Hair
{
    /// <summary>Close to the skull, from the hairline to the nape.</summary>
    public static Feature Cropped(Material hair, float thickness = 1) => (model, rig) =>
        model.Part(rig.Head, hair, edge: Edge.None).Swollen(thickness).Egg(new(0, 2, 0), new(7.5f, 7.5f, 6.7f))
            .Only(point => point.Y > (point.X > 2.2f ? 5.6f : point.X > -2.2f ? 1.2f : -5));

    /// <summary>Long locks from a parting, swept back round the ears and trailing.</summary>
    public static Feature Mane(Material hair, float length = 30) => Cropped(hair) + ((model, rig) =>
    {
        // Each lock: its angle round the head from the nose, how far out it stands, and its share of the length.
        (float Angle, float Out, float Share)[] locks =
            [(112, 7.6f, 0.8f), (138, 8.8f, 1), (164, 9.4f, 0.85f), (190, 9.4f, 1.1f), (218, 9, 0.9f), (250, 8.4f, 0.95f),
                (286, 8.4f, 0.75f)];
        foreach (var (angle, reach, share) in locks)
        {
            var round = rig.Head.Turned(angle);
            float size = rig.Build.Size;
            var fall = round.Towards(0.55f, -1, 0) - Vector3.UnitX * 0.25f;
            var parting = rig.Head.At(5.5f - (90 - MathF.Abs(angle - 180)) * 0.07f, 8, MathF.Sign(180 - angle) * 1.5f);
            model.Part(Place.World, hair, blend: 1, Edge.Soft).Tube(
            [
                (parting, 2 * size), (round.At(reach * 0.58f, 8.2f, 0), 3.4f * size), (round.At(reach * 0.88f, 4, 0), 3.4f * size),
                .. rig.Lock(round.At(reach, -1, 0), fall, length * share, 3.7f, angle * 0.03f),
            ]);
        }
    });

    /// <summary>A row of spikes from brow to nape.</summary>
    public static Feature Crest(Material hair, float height = 11) => (model, rig) =>
    {
        for (int spike = 0; spike < 6; spike++)
        {
            // Turned back into profile, where the fan shows best.
            var ray = rig.Head.Moved(0, 2, 0).Turned(-28).Pitched(56 + spike * 25);
            float length = height * (1 - MathF.Abs(spike - 1.8f) * 0.09f);
            model.Part(Place.World, hair, edge: Edge.Soft)
                .Limb(ray.At(7, 0, 0), 2.9f * rig.Build.Size, ray.At(7.5f + length, 1, 0) + rig.Trail * 1.5f, 0.5f);
        }
    };

    public static Feature Beard(Material hair, float length = 4) => (model, rig) =>
        model.Part(rig.Head, hair, blend: 2, Edge.None)
            .Limb(new(4.6f, -9.4f, 0), 3.2f, new(6, -9 - length, 0), 1.8f)
            .Tube((new(0.8f, -2, 5.8f), 1.2f), (new(2.4f, -7.6f, 3.8f), 2.2f), (new(4, -9.4f, 0), 2), (new(2.4f, -7.6f, -3.8f), 2.2f));
}
