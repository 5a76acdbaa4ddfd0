using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

/// <summary>Garments that stand out from the body. What clings is only a material of the look.</summary>
public static class Wardrobe
{
    private static readonly Colour Stud = 0xE8ECF8;

    /// <summary>
    /// A sleeveless jacket with lapels and a turned-up collar, open by <paramref name="gap"/> to each side of the breastbone.
    /// </summary>
    public static Feature Jacket(Material cloth, float gap = 4.5f, float hem = 7, bool studded = false) => (model, rig) =>
    {
        model.Part(rig.Chest, cloth.With(cloth.Lighter, point =>
            point.X > 0 && point.Y > 22 && Inset(point) < (point.Y - 20) * 0.3f), blend: 3)
            .Swollen(1.1f).Trunk(rig).Only(point => point.Y > hem && (point.X < 0 || Inset(point) > 0));
        var collar = model.Part(rig.Chest, cloth, blend: 1);
        foreach (int side in (int[])[-1, 1])
        {
            collar.Tube((new(3, 37.5f, side * 7.4f), 1.3f), (new(-2, 41, side * 6.4f), 2), (new(-5.6f, 42, 0), 2));
            for (int row = 0; studded && row < 4; row++)
                model.Dot(rig.Chest.At(11.4f - row * row * 0.42f, 27 + row * 2.6f, side * (gap + 2.6f + row * 0.5f)), Stud);
        }

        float Inset(Vector3 point) => MathF.Abs(point.Z) - gap - MathF.Max(0, point.Y - 28) * 0.15f;
    };

    /// <summary>Loose sleeves, reaching <paramref name="length"/> down an arm of 40.</summary>
    public static Feature Sleeves(Material cloth, float length = 36) => (model, rig) =>
    {
        foreach (var limbs in rig.Sides)
        {
            model.Part(limbs.UpperArm, Cloth.Creased(cloth, -17), blend: 4).Swollen(0.7f).UpperArm(limbs).Only(point => point.Y > -length);
            if (length > Rig.ArmBone)
                model.Part(limbs.Forearm, cloth, blend: 3, Edge.Soft).Swollen(0.8f).Forearm(limbs).Only(point =>
                    point.Y > Rig.ArmBone - length);
        }
    };

    public static Feature Belt(Material strap, Material buckle, bool studded = false) => (model, rig) =>
    {
        var round = rig.Pelvis.Scaled(0.82f, 1, 1);
        model.Part(round, strap).Cylinder(new(0, 3, 0), new(0, 7.2f, 0), 10.9f);
        model.Part(rig.Pelvis, buckle).Box(new(9, 5, 0), new(2.4f, 5, 6), 1);
        for (int angle = 36; studded && angle < 330; angle += 19)
            model.Dot(round.Turned(angle).At(11, 5.2f, 0), Stud);
    };

    public static Feature Wristbands(Material strap, bool studded = false, float length = 7) => (model, rig) =>
    {
        foreach (var limbs in rig.Sides)
        {
            model.Part(limbs.Forearm, strap).Cylinder(new(0, -19, 0), new(0, length - 19, 0), 3.8f, 3.8f + length * 0.12f);
            for (int angle = 0; studded && angle < 360; angle += 45)
                model.Dot(limbs.Forearm.Turned(angle).At(4.5f, length * (angle % 90 == 0 ? 0.3f : 0.7f) - 19, 0), Stud);
        }
    };

    /// <summary>The shafts of boots, rising <paramref name="height"/> above the ankle.</summary>
    public static Feature Boots(Material leather, float height = 13, Material? laces = null) => (model, rig) =>
    {
        var laced = laces is null ? leather : leather.With(laces, point => point.X > 2.9f && Cloth.Band(point.Y, 2.6f) < 0.42f);
        foreach (var limbs in rig.Sides)
        {
            model.Part(limbs.Shin, laced, edge: Edge.Soft)
                .Cylinder(new(0, -30, 0), new(-height * 0.03f, height - 30, 0), 4.3f, MathF.Min(6.1f, 4.7f + height * 0.08f));
        }
    };

    /// <summary>
    /// Panels that hang from the belt and trail: a skirt all round, or coat tails when open <paramref name="gap"/> degrees each way.
    /// </summary>
    public static Feature Skirt(Material cloth, float length, float gap = 0, bool ragged = false, float weight = 1) => (model, rig) =>
    {
        const int Panels = 12;
        var skirt = model.Part(Place.World, cloth, blend: 2);
        for (int panel = 0; panel <= Panels; panel++)
        {
            var round = rig.Pelvis.Turned(float.Lerp(gap, 360 - gap, panel / (float)Panels));
            float cut = ragged ? 1 - panel * 7 % 4 * 0.09f : 1;
            var (root, flare) = (round.At(7.6f, 2, 0), round.Towards(1, -0.9f, 0));
            skirt.Tube(rig.Strand(root, flare, length * cut, 3.8f, panel * 0.6f, ragged ? 0.8f : 3, weight));
        }
    };

    public static Feature Headband(Material cloth) => (model, rig) =>
        model.Part(rig.Head.Pitched(8), cloth, edge: Edge.None).Cylinder(new(0.3f, 3.3f, 0), new(0.3f, 6, 0), 8.3f, 7.8f);

    /// <summary>A cap with a peak; a negative <paramref name="peak"/> wears it backwards.</summary>
    public static Feature Cap(Material cloth, float peak = 7) => (model, rig) =>
    {
        model.Part(rig.Hat, cloth).Egg(new(0, 3.6f, 0), new(8.5f, 7.8f, 7.8f)).Only(point => point.Y > 3.8f);
        model.Part(rig.Hat.Turned(-15), cloth).Egg(new(peak, 5, 0), new(MathF.Abs(peak), 1, 6));
    };

    /// <summary>A band round each shin, <paramref name="height"/> above the ankle: a turn-up, or the top of a boot or sock.</summary>
    public static Feature TurnUps(Material cloth, float height, float radius = 5.6f) => (model, rig) =>
    {
        foreach (var limbs in rig.Sides)
            model.Part(limbs.Shin, cloth).Cylinder(new(0, height - 30, 0), new(-0.3f, height - 25.5f, 0), radius, bevel: 1);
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

    public static void BoxingGlove(Model model, Limbs limbs, Material leather, Material cuff)
    {
        model.Part(limbs.Hand, cuff).Cylinder(new(0, 4, 0), new(0, -1, 0), 4.2f, bevel: 1);
        model.Part(limbs.Hand, leather, blend: 1).Egg(new(0, -6, 0), new(6.4f, 7.2f, 6.2f)).Limb(new(4, -2, 2), 2.6f, new(6, -6, 3), 2.2f);
    }
}
