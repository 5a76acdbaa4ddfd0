/*
 * Builds a figure's body out of simple solids placed on a posed rig, clad in the materials of its
 * look. Draw goes from trunk and legs to arms, hands, feet and neck, and ends with the head.
 * Trunk, UpperArm, Forearm, Thigh and Shin add shapes to a part they are given and return it, so
 * that calls chain. Of and In change the material and the frame for the shapes that follow. In the
 * limbs' frames the joint is at the origin and the limb runs down the negative y axis; x points
 * forwards.
 */
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

/// <summary>The body on the rig. Garments swell the same shapes, so they fit.</summary>
public static class Anatomy
{
    /// <summary>
    /// In pixels of the face stamp. The mirrored corner is worked out from it, so it must match the
    /// width of the faces.
    /// </summary>
    private const int FaceWidth = 11;

    private static readonly Vector2 FaceCorner = new(-2, -3);

    /// <summary>
    /// Whatever the look leaves null is drawn as bare skin, except the head, where null means the
    /// standard one.
    /// </summary>
    public static void Draw(Model model, Rig rig, Look look)
    {
        var skin = look.Skin;
        model.Part(rig.Chest, look.Top ?? Cloth.Muscled(skin), blend: 2).Trunk(rig);
        var legs = model.Part(rig.Pelvis, look.Seat ?? skin, blend: 2).Egg(new(-0.6f, 0, 0), new(8.6f, 8.5f, 11));
        foreach (var limbs in rig.Sides)
        {
            // The near leg is a part of its own, so that a line is drawn where the legs cross.
            var leg = limbs.Side > 0 ? model.Part(limbs.Thigh, skin, blend: 2) : legs;
            // Each Of applies to the shape after it, so thigh and shin can wear different cloth
            // and still blend as one part.
            leg.Of(look.Thighs ?? skin).Thigh(limbs).Of(look.Shins ?? skin).Shin(limbs);
            model.Part(limbs.UpperArm, look.UpperArms ?? skin, blend: 1).UpperArm(limbs).Of(look.Forearms ?? skin).Forearm(limbs);
            Hand(model, limbs, look.Gloves ?? skin);
            Foot(model, limbs, look.Shoes ?? skin, look.Soles);
        }

        // The neck joins two frames that move separately, so it is drawn in the world's. That
        // frame does not carry the body's size, hence Size in both radii.
        model.Part(Place.World, skin, edge: Edge.None)
            .Limb(rig.Chest.At(0, 36, 0), 5 * rig.Build.Neck * rig.Build.Size, rig.Head.At(-1.5f, -4, 0),
            4.2f * rig.Build.Neck * rig.Build.Size);
        // A sculpted head replaces the standard one entirely, face stamp included.
        if (look.Head is { } sculpted)
            sculpted(model, rig);
        else
            Head(model, rig, look);
    }

    /// <summary>
    /// Starts in the waist's frame and ends in the chest's, which is the frame the returned part is
    /// left in.
    /// </summary>
    public static Part Trunk(this Part part, Rig rig)
    {
        var build = rig.Build;
        part.In(rig.Waist).Egg(new(0.4f, 12, 0), new(7.6f, 13, 9.4f));
        // The belly grows forwards as well as outwards: at 1 its centre moves from x = 1 to 4.5
        // and its depth from 7 to 11.5.
        if (build.Belly > 0)
            part.Egg(new(1 + 3.5f * build.Belly, 12.5f, 0), new Vector3(7, 9, 8) + new Vector3(4.5f * build.Belly));
        part.In(rig.Chest).Egg(new(-0.6f, 26.5f, 0), new(8.6f, 12, 13.2f));
        foreach (int side in (int[])[-1, 1])
        {
            part.Limb(new(-2, 38, side * 2), 3.6f, new(-1, 35, side * 11), 3.2f);
            if (build.Bust > 0)
                part.Ball(new(6.4f, 26.5f, side * 5), 4.8f * build.Bust);
            else
                part.Egg(new(5, 28.6f, side * 5.8f), new(4.8f, 5.4f, 6.4f));
        }

        return part;
    }

    public static Part UpperArm(this Part part, Limbs limbs) => part.In(limbs.UpperArm)
        .Egg(new(0, -1.6f, 0), new(6, 7, 5.8f))
        .Limb(new(0, -4, 0), 3.8f, new(0, -20, 0), 3.5f)
        .Egg(new(1.7f, -12, 0), new(4.2f, 6, 4.3f))
        .Egg(new(-1.8f, -10.5f, 0), new(3.6f, 6.4f, 4));

    public static Part Forearm(this Part part, Limbs limbs) => part.In(limbs.Forearm)
        .Egg(new(0.2f, -6, 0), new(4.8f, 7.6f, 4.6f))
        .Limb(new(0, -7, 0), 4, new(0, -20, 0), 2.7f);

    public static Part Thigh(this Part part, Limbs limbs) => part.In(limbs.Thigh)
        .Limb(new(0, -2, 0), 6.6f, new(0, -29, 0), 4.7f)
        .Egg(new(0.9f, -13, 0), new(7, 13, 6.6f));

    public static Part Shin(this Part part, Limbs limbs) => part.In(limbs.Shin)
        .Limb(new(0, -1, 0), 4.5f, new(0, -28, 0), 3.6f)
        .Egg(new(-1.2f, -10, 0), new(5.1f, 9, 4.9f));

    private static void Hand(Model model, Limbs limbs, Material skin)
    {
        // Separate fingers are worth drawing when enlarged. An open hand has its own shape below
        // at either zoom.
        if (model.Zoom > 1 && limbs.Grip != Grip.Open)
        {
            Fingers(model, limbs, skin);
            return;
        }

        var hand = model.Part(limbs.Hand, skin, blend: 0.6f);
        if (limbs.Grip == Grip.Open)
        {
            hand.Box(new(0, -3.2f, 0), new(7, 7, 4), 1.8f).Limb(new(3, -2, 0), 1.5f, new(6.6f, -5, 0), 1.1f);
            // Three fingers fan out from the palm, the middle one reaching lowest, to -11.5
            // against -10.5.
            for (int finger = -1; finger <= 1; finger++)
                hand.Limb(new(finger * 2.3f, -6, 0), 1.3f, new(finger * 3.6f, -11.5f + Math.Abs(finger), 1), 1);
            return;
        }

        // Darker stripes on the lower part of the fist stand for the gaps between fingers, without
        // extra solids.
        hand.Of(skin.With(skin.Darker, point => point.Y < -4.6f && Cloth.Band(point.X + 0.4f, 2.4f) < 0.36f))
            .Box(new(0, -4, 0), new(8.8f, 8.6f, 7.6f), 2.7f)
            .Of(skin).Limb(new(3.4f, -1.6f, 1), 1.9f, new(4.2f, -5, 2), 1.5f);
        if (limbs.Grip == Grip.Horns)
            hand.Limb(new(3, -6, 0), 1.4f, new(4.2f, -14, 0), 1.1f).Limb(new(-3, -6, 0), 1.3f, new(-4.2f, -13, 0), 1);
    }

    /// <summary>A closed hand seen from near enough to count its fingers, which curl towards the viewer.</summary>
    private static void Fingers(Model model, Limbs limbs, Material skin)
    {
        // When the hand's z axis points away from the viewer it is flipped, or the fingers would
        // curl out of sight behind the palm.
        var hand = limbs.Hand.Towards(0, 0, 1).Z < 0 ? limbs.Hand.Scaled(1, 1, -1) : limbs.Hand;
        model.Part(hand, skin).Box(new(0, -3.2f, -0.6f), new(8, 7.6f, 4.6f), 2.2f);
        for (int finger = 0; finger < 4; finger++)
        {
            // Centres the four fingers on the hand, at -3.15, -1.05, 1.05 and 3.15.
            float x = finger * 2.1f - 3.15f;
            // A part for each finger, so that an edge can be drawn between neighbours; blended
            // into one they would merge.
            var part = model.Part(hand, skin, edge: Edge.Soft);
            // For the horns the two outer fingers stretch out while the inner two curl in, as all
            // four do in a fist.
            _ = limbs.Grip == Grip.Horns && finger is 0 or 3
                ? part.Tube((new(x, -5.5f, 0), 1.3f), (new(x * 1.2f, -10, 0), 1.2f), (new(x * 1.35f, -13 - x * 0.2f, 0.4f), 0.95f))
                : part.Tube((new(x, -6.8f, -1), 1.35f), (new(x, -7.4f, 2.6f), 1.25f), (new(x * 0.9f, -4, 3.2f), 1.05f));
        }

        model.Part(hand, skin, edge: Edge.Soft).Tube((new(2.4f, -1, 1), 2), (new(4.2f, -3.4f, 3), 1.4f), (new(1.2f, -5, 4.6f), 1.1f));
    }

    /// <summary>
    /// The box spans y from -5.8 to -3.2, so the cut at -4.2 gives its lower part to the sole and
    /// leaves the rest as shoe.
    /// </summary>
    private static void Foot(Model model, Limbs limbs, Material shoe, Material sole) =>
        model.Part(limbs.Foot, shoe.With(sole, point => point.Y < -4.2f), blend: 2.5f)
            .Limb(new(0, 1.5f, 0), 3.8f, new(-0.4f, -2, 0), 3.8f)
            .Limb(new(1, -0.6f, 0), 3.4f, new(10.5f, -3, 0), 2.6f)
            .Box(new(4.6f, -4.5f, 0), new(18, 2.6f, 7.4f), 1.2f);

    private static void Head(Model model, Rig rig, Look look)
    {
        // Any mood but calm drops the chin by one unit, to make room for an open mouth.
        float jaw = rig.Build.Jaw, gape = rig.Pose.Mood == Mood.Calm ? 0 : 1;
        // Without a highlight, the stamp alone models the face.
        var head = model.Part(rig.Head, look.Skin.With(look.Skin with { Finish = Finish.Matt }, point => point.Y < 4), blend: 1.5f)
            .Egg(new(0, 2, 0), new(7.5f, 7.5f, 6.7f))
            .Box(new(2.2f, -3.4f, 0), new(9.6f, 9, 10.4f * jaw), 4)
            .Box(new(4, -7.2f - gape, 0), new(6 * jaw, 5, 6 * jaw), 2.2f)
            .Limb(new(6.6f, 0.5f, 0), 0.7f, new(8, -2.4f, 0), 1);
        model.Part(rig.Head, look.Skin, edge: Edge.None).Egg(new(-0.6f, -1, 6.5f), new(1.5f, 2.3f, 1.2f));
        var gaze = rig.Head.Towards(1, 0, 0);
        // The face is stamped on when the head is turned at least about 17 degrees towards the
        // viewer; otherwise the solids have to do.
        if (gaze.Z < 0.3f)
            return;
        var face = look.Face[rig.Pose.Mood];
        // Judged against the head's own up, so that it still holds when the head is tipped or
        // upside down.
        bool looksBack = Vector3.Cross(gaze, rig.Head.Towards(0, 1, 0)).Z < 0;
        // The mirrored face needs a mirrored corner: it spans -9 to 2 instead of -2 to 9.
        var corner = looksBack ? FaceCorner with { X = -FaceCorner.X - FaceWidth } : FaceCorner;
        model.Stamp(looksBack ? face.Mirrored(FaceWidth) : face, head, rig.Head.Origin, corner, rig.Head.Slant);
    }
}
