/*
 * Adds a glove in the hand's own frame: a cuff at the wrist, then a fist and thumb blended into
 * one leather part.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

internal static class Boxing
{
    public static void Glove(Model model, Limbs limbs, Material leather, Material cuff)
    {
        model.Part(limbs.Hand, cuff).Cylinder(new(0, 4, 0), new(0, -1, 0), 4.2f, bevel: 1);
        model.Part(limbs.Hand, leather, blend: 1).Egg(new(0, -6, 0), new(6.4f, 7.2f, 6.2f)).Limb(new(4, -2, 2), 2.6f, new(6, -6, 3), 2.2f);
    }
}
