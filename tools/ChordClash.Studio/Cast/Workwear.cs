using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>What working men wear, and the state that it is in.</summary>
internal static class Workwear
{
    /// <summary>Uneven blots, about <paramref name="size"/> pixels apart. Their rarity runs from 0 to 3.</summary>
    public static Material Blotted(Material cloth, Material blot, float size = 14, float rarity = 1.7f) => cloth.With(blot, point =>
    {
        var wave = point * MathF.Tau / size;
        return MathF.Sin(wave.X + wave.Y * .4f) + MathF.Sin(wave.Y * .9f + wave.Z * .5f + 1) + MathF.Sin(wave.Z - wave.X * .6f) > rarity;
    });

    /// <summary>A band round each shin, <paramref name="height"/> above the ankle: a turn-up, or the top of a boot or sock.</summary>
    public static Feature TurnUps(Material cloth, float height, float radius = 5.6f) => (model, rig) =>
    {
        foreach (var limbs in rig.Sides)
            model.Part(limbs.Shin, cloth).Cylinder(new(0, height - 30, 0), new(-.3f, height - 25.5f, 0), radius, bevel: 1);
    };

    /// <summary>The flared cuffs of heavy gloves.</summary>
    public static Feature Gauntlets(Material glove, float length = 8) => (model, rig) =>
    {
        foreach (var limbs in rig.Sides)
            model.Part(limbs.Forearm, glove).Cylinder(new(0, -20, 0), new(0, length - 20, 0), 3.4f, 5.6f);
    };

    /// <summary>A rag that hangs from the near hip.</summary>
    public static Feature Rag(Material cloth) => (model, rig) =>
        model.Part(rig.Near.Thigh.Moved(-3, 0, 8).Pitched(MathF.Sin(rig.Phase) * 7), cloth)
            .Plate([(-1.5f, 2), (2, 2), (4, -10), (0, -15), (-1.5f, -11), (-5, -12)], 2);
}
