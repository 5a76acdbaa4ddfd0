/*
 * Models two instruments as props, each a drawing function with a tip distance and a smear width.
 * Both drawings work outwards from the neck's joint, with the head along positive x and the body
 * along negative x, and share Neck. They differ in where they are held: Arrow's place starts at
 * the grip and is converted to the joint, while Scythe's place is the joint itself. Arrow also has
 * a resting place, which Slung works out from the rig.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>The hero's guitar and the reaper's. Both are modelled from where the neck joins the body, the head along x.</summary>
public static class Guitars
{
    /// <summary>From the joint to where the hero grips the neck to swing it. As a prop it starts there, with the body along x.</summary>
    public const float Handle = 30;

    private static readonly Material Ivory = new([0x584050, 0xC8B8B0, 0xF4ECDC, 0xFFFCF0, 0xFFFFFF]), Black = Material.Matt(0x241C30);
    private static readonly Material Lacquer = new([0x380818, 0x8C1030, 0xD42034, 0xF03C3C, 0xFFA888]);
    private static readonly Material Rosewood = new([0x28101C, 0x50281C, 0x7C4428, 0x9C5C34, 0xC88850]);

    /// <summary>
    /// The tip is at 68, just past the body's furthest corner, which lies 36 behind the joint and
    /// so 66 from the grip.
    /// </summary>
    public static readonly Prop Arrow = new(DrawArrow, Tip: Handle + 38) { Rest = Slung, SmearWidth = 30 };

    public static readonly Prop Scythe = new(DrawScythe, Tip: 74) { SmearWidth = 34 };

    /// <summary>Upright behind him, where all of it shows. It hangs from the shoulder, so it follows only half of a bow.</summary>
    private static Place Slung(Rig rig)
    {
        // A Lean of 4 with no Curl counts as upright and gives 0. Lean 24 gives 20, which moves
        // the guitar 5 forward and pitches it from -89 to -83. Leaning back changes neither, as
        // both terms stop at 0, and the forward shift stops at 8. The last Moved comes after the
        // pitch so that it runs along the neck and brings the joint, not the grip, to the chosen
        // spot.
        float bow = rig.Pose.Lean + rig.Pose.Curl / 2 - 4;
        return rig.Back.Moved(-24 + Math.Clamp(bow * 0.25f, 0, 8), 16, -15).Pitched(-89 + MathF.Max(0, bow) * 0.3f).Moved(-Handle, 0, 0);
    }

    private static void DrawArrow(Model model, Place place)
    {
        // Half a turn at the joint makes the drawing's negative x run away from the grip, so the
        // body becomes the striking end.
        var joint = place.Moved(Handle, 0, 0).Pitched(180);
        model.Part(joint, Lacquer)
            .Plate([(4, -4), (-33, -17), (-36, -15), (-33, -10), (-21, 0), (-33, 10), (-36, 15), (-33, 17), (4, 4)], 4, bevel: 1.8f);
        model.Part(joint, Ivory, edge: Edge.None).Plate([(0, 3), (-27, 12), (-17, 3), (-17, -4.5f), (0, -3)], 4.5f);
        model.Part(joint, Black, edge: Edge.None).Box(new(-7, 0, 0), new(3, 7, 5.4f)).Box(new(-13, 0, 0), new(3, 7, 5.4f));
        model.Part(joint, Material.Steel, edge: Edge.None).Box(new(-18, 0, 0), new(2, 8, 5.6f));
        Neck(model, joint, 33, Rosewood, Ivory);
        model.Part(joint, Lacquer).Plate([(32, -2.5f), (35, -4.8f), (47, 2.5f), (37, 4), (32, 2.5f)], 3, bevel: 1);
        // The steps of 2.6 and 1.6 follow the slope of the headstock's edge, keeping the pegs
        // about 1.8 outside it. Reshaping the headstock means changing these too.
        for (int peg = 0; peg < 4; peg++)
            model.Dot(joint.At(37 + peg * 2.6f, -5.4f + peg * 1.6f, 2), 0xFFFFFF);
        model.Disc(joint.At(-22, -7, 3), 1.2f, 0xF8D050);
        model.Disc(joint.At(-27, -10, 3), 1.2f, 0xF8D050);
    }

    private static void DrawScythe(Model model, Place joint)
    {
        var fire = Material.Glow(Pyrotechnics.Soul);
        (float, float)[] half = [(2, 3), (3, 8), (13, 12), (1, 15), (-9, 11), (-15, 12), (-24, 18), (-38, 17), (-28, 9), (-27, 4)];
        // Half the outline is mirrored in Y to make the other half. It has to be reversed as well,
        // so that the corners run round the shape in order and the edges don't cross.
        model.Part(joint, Lacquer)
            .Plate([.. half, (-34, 0), .. half.Reverse().Select(corner => (corner.Item1, -corner.Item2))], 4.5f, bevel: 2);
        model.Part(joint, Black, edge: Edge.None).Plate([(0, 4), (-11, 7), (-29, 13), (-23, 0), (-29, -13), (-11, -7), (0, -4)], 5);
        model.Part(joint, fire, edge: Edge.None).Box(new(-7, 0, 0), new(2.6f, 8, 5.6f)).Box(new(-14, 0, 0), new(2.6f, 8, 5.6f));
        model.Part(joint, Material.Steel, edge: Edge.None).Box(new(-20, 0, 0), new(2, 10, 5.8f));
        Neck(model, joint, 62, Rosewood, Ivory);
        (float, float)[] edge = [(36, -54), (48, -41), (55, -26), (58, -12), (57, -2)];
        // The curve stays slightly outside the inner edge, leaving a narrow glowing strip: at Y
        // -41 the edge is at 48 and the glow ends near 49.7. Moving the edge corners needs a new
        // curve.
        model.Part(joint, Material.Steel.With(Material.Glow(0xF0FFF8), point => point.X < 62.5f - point.Y * point.Y * 0.0076f))
            .Plate([(72, 9), (69, -2), (70, -14), (66, -29), (55, -44), .. edge, (60, 3)], 2.4f, bevel: 1.2f);
        model.Part(joint, Lacquer).Ball(new(63, 0, 0), 4.4f);
        model.Disc(joint.At(63, 0, 5), 1.6f, Pyrotechnics.Soul);
        for (int peg = 0; peg < 3; peg++)
            model.Part(joint, Ivory).Limb(new(48 + peg * 4, 2, 0), 1.2f, new(49 + peg * 4, 7, 0), 0.6f);
    }

    private static void Neck(Model model, Place joint, float length, Material wood, Material frets)
    {
        // The box runs from -4 to length, so the neck sinks 4 into the body and no gap opens at
        // the joint. A length of 33 gives a centre of 14.5 and a size of 37.
        model.Part(joint, wood.With(frets, point => Cloth.Band(point.X, 5) < 0.22f))
            .Box(new(length / 2 - 2, 0, 0), new(length + 4, 4.4f, 5), 1);
        model.Wire(0xD8D0C8, joint.At(-18, 0, 3), joint.At(-3, 0, 3));
    }
}
