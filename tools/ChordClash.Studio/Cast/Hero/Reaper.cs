using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>What the hero's rage makes of him: a tall, horned skeleton in a ragged shroud, burning from within.</summary>
internal static partial class Reaper
{
    private static readonly Material Bone = new([0x281C30, 0x7C7080, 0xBCB4A4, 0xECE8D0, 0xFFFFF4]);
    private static readonly Material Shroud = new([0x0C0618, 0x1E1238, 0x34205C, 0x503488, 0x8064C0]);
    private static readonly Material Hollow = Material.Glow(0x0C0618);
    private static readonly Material Blood = Material.Matt(0xB81C38);

    private static readonly Face Skull = Face.Drawn("""
        .kk......k. .kk......k. .kk......k.
        .kkkk..kkk. .kkkk..kkk. .kkkk..kkk.
        .kkggk.kgk. .kgwgk.gwk. .kkkgk.kgk.
        .kkgkk.kkk. .kkggk.kgk. .kkkkk.kkk.
        ..kkk.ok-o. ..kkk.ok-o. ..kkk.ok-o.
        o....okkko. o....okkko. o....okkko.
        kk=.oooooo. kkkwkwkwkw. kk=.oooooo.
        kkkwkwkwkw. kkkkkkkkkk. kkkwkwkwkw.
        .k=kkkkkkk. .kkkkggkkk. .k=kkkkkkk.
        ..-wkwkwk.. ..kkkkkkk.. ..-wkwkwk..
        ........... ...wkwkwk.. ...........
        """, new() { ['g'] = Pyrotechnics.Soul });

    public static readonly Look Look = new Look(Bone, Skull)
    {
        Build = new() { Size = 1.1f, Shoulders = 1.12f, Waist = .72f, Hips = .9f, Arms = .56f, Legs = .8f, Neck = .5f, Jaw = .9f, Stoop =
            8 },
        Top = Hollow.With(Material.Glow(0x189878), point => point.Y is > 15 and < 31 && MathF.Abs(point.Z) < 6).With(Bone, IsRib),
        Shoes = Material.Leather.With(Material.Steel, point => point.X > 7),
        Features =
        [
            Hood,
            Cape,
            Wardrobe.Jacket(Shroud, gap: 8, hem: 4),
            Wardrobe.Skirt(Shroud, 52, gap: 48, ragged: true),
            Wardrobe.Belt(Blood, Bone),
            Wardrobe.Boots(Material.Leather, 20, laces: Material.Steel),
            Armour,
        ],
        Prop = Guitars.Scythe,
        SmearTint = 0x30D890,
    }.InTrousers(Material.Leather);

    /// <summary>The hero with the lightning going through him.</summary>
    private static readonly Look Electrocuted = new(Material.Glow(0xFFFFFF), Skull)
    {
        Build = Guitarist.Look.Build with { Arms = .55f, Legs = .5f, Waist = .7f, Neck = .5f },
        Top = Hollow.With(Material.Glow(0xFFFFFF), IsRib),
        Features = [Hair.Mane(Material.Gloss(0x90D8FF), 36)],
        Prop = Guitars.Arrow,
    };

    private static bool IsRib(Vector3 point) =>
        MathF.Abs(point.Z) < 1.2f || point.Y > 16 && Cloth.Band(point.Y + point.Z * point.Z * .03f, 4) < .52f;

    private static void Hood(Model model, Rig rig)
    {
        var head = rig.Head;
        model.Part(head, Hollow, edge: Edge.None).Egg(new(-3, -1, -2.5f), new(8, 11, 8));
        model.Part(head, Shroud.With(Shroud.Lighter, point => Opening(point) < 1.5f), blend: 4)
            .Egg(new(-1, .5f, 0), new(10.6f, 12.4f, 9.6f))
            .Limb(new(1, 8, 0), 4, new(9.5f, 6.6f, 0), 1.2f)
            .Limb(new(-4, 6, 0), 6, new(-15, 4, 2), 1.5f)
            .Only(point => Opening(point) > 0);
        foreach (int side in (int[])[-1, 1])
        {
            model.Part(head, Bone, blend: 1)
                .Tube((new(0, 8, side * 7), 2.6f), (new(-1, 11, side * 12), 2.2f), (new(1, 17, side * 13.5f), 1.4f),
                (new(4, 22, side * 11), .4f));
        }

        // Below zero is the gap that the skull shows through: a pointed arch.
        static float Opening(Vector3 point) => MathF.Max(-1.5f - point.X, point.Y - 6 + MathF.Abs(point.Z) * .18f);
    }

    private static void Cape(Model model, Rig rig)
    {
        for (int rag = 0; rag < 6; rag++)
        {
            var root = rig.Chest.At(-8, 36, rag * 5 - 13);
            model.Part(Place.World, rag % 2 == 0 ? Blood : Blood.Darker, blend: 2, Edge.Soft)
                .Tube(rig.Strand(root, rig.Back.Towards(-1 - rag * .25f, -.8f, -.7f), 82 - rag * 7 % 3 * 9, 6, rag * .8f, .6f));
        }
    }

    private static void Armour(Model model, Rig rig)
    {
        foreach (var limbs in rig.Sides)
        {
            var pad = rig.Chest.Moved(0, 35, limbs.Side * 14).Rolled(limbs.Side * 32);
            model.Part(pad, Shroud with { Finish = Finish.Gloss }).Egg(default, new(8, 5.4f, 7.6f));
            foreach (int spike in (int[])[-1, 1])
                model.Part(pad.Pitched(spike * 26), Bone).Limb(new(0, 4, 1), 2, new(0, 14, 3), .4f);
            model.Part(limbs.Forearm, Material.Steel).Cylinder(new(0, -18, 0), new(0, -10, 0), 5.4f, 7.4f);
        }
    }
}
