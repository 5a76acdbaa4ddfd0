/*
 * Describes how the reaper is built: materials, a drawn skull, body proportions and a list of
 * features that add clothing, bones and fire. Hood, Cape, Smoulder and Armour are such features;
 * each gets the model and the posed rig and places its shapes by the rig's frames, so they follow
 * the pose. A second look, Electrocuted, puts bones into a thinned version of the guitarist's
 * build, for Transformation to flash against his normal look. Both looks read the materials and
 * Skull while they initialise, so those fields must stay above them.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>What the hero's rage makes of him: a tall, horned skeleton in a ragged shroud, burning from within.</summary>
public static partial class Reaper
{
    private static readonly Material Bone = new([0x281C30, 0x988C94, 0xDCD8C0, 0xF4F0DC, 0xFFFFFF]);
    private static readonly Material Shroud = new([0x0C0618, 0x2C1858, 0x4A2C8C, 0x6C48BC, 0xA084E8]);
    /// <summary>
    /// The same value as the first shade of Shroud, so the void behind skull and ribs matches the
    /// deepest folds.
    /// </summary>
    private static readonly Material Hollow = Material.Glow(0x0C0618);
    private static readonly Material Blood = Material.Matt(0xB81C38);

    /// <summary>
    /// Three drawings side by side, each 11 characters wide and 11 rows high; an edit has to keep
    /// the columns aligned.
    /// </summary>
    private static readonly Face Skull = Face.Drawn("""
        kkk=ooooo=k kkk=ooooo=k kkk=ooooo=k
        kkkkk=o=kkk kkkkk=o=kkk kkkkk=o=kkk
        kkggwkokgwk kkgwwkokwwk kkkkkkokkkk
        kkkggkokgkk kkkggkokgkk kkkgkkokgkk
        =kkkkookokk =kkkkookokk =kkkkookokk
        oooooookkoo oooooookkoo oooooookkoo
        kk=oooooooo kkkwkwkwkw= kk=oooooooo
        kkkwkwkwkw= kkkwkkkkkwk kkkwkwkwkw=
        =kkkkkkkkkk =kkkkkkkkkk =kkkkkkkkkk
        -=kwkwkwk=. -=kkkkkkkk. -=kwkwkwk=.
        .-ooooooo.. .-kwkwkwk.. .-ooooooo..
        """, new() { ['g'] = Pyrotechnics.Soul });

    /// <summary>
    /// The glow inside the ribs repeats the value of Pyrotechnics.Ember, which is private there, so
    /// a new fire colour has to be set in both places.
    /// </summary>
    public static readonly Look Look = new Look(Bone, Skull)
    {
        Build = new()
        {
            Size = 1.1f,
            Shoulders = 1.12f,
            Waist = 0.72f,
            Hips = 0.9f,
            Arms = 0.62f,
            Legs = 0.8f,
            Neck = 0.5f,
            Jaw = 0.9f,
            Head = 1.06f,
            Stoop = 8,
        },
        Top = Hollow.With(Material.Glow(0x189878), point => point.Y is > 15 and < 31 && MathF.Abs(point.Z) < 6).With(Bone, IsRib),
        Shoes = Material.Steel,
        Features =
        [
            Hood,
            Cape,
            Wardrobe.Jacket(Shroud, gap: 8, hem: 4),
            Wardrobe.Skirt(Shroud, 58, gap: 36, ragged: true, weight: 1.9f),
            Wardrobe.Sleeves(Shroud, 18),
            Wardrobe.Belt(Blood, Bone),
            Wardrobe.Boots(Cloth.Striped(Material.Steel, Material.Leather, 6, 0.22f), 22),
            Armour,
            Smoulder,
        ],
        Prop = Guitars.Scythe,
        SmearTint = 0x30D890,
    }.InTrousers(Material.Leather);

    /// <summary>The hero with the lightning going through him.</summary>
    private static readonly Look Electrocuted = new(Material.Glow(0xFFFFFF), Skull)
    {
        Build = Guitarist.Look.Build with { Arms = 0.55f, Legs = 0.5f, Waist = 0.7f, Neck = 0.5f },
        Top = Hollow.With(Material.Glow(0xFFFFFF), IsRib),
        Features = [Hair.Mane(Material.Gloss(0x90D8FF), 36)],
        Prop = Guitars.Arrow,
    };

    /// <summary>
    /// A strip at the middle is bone at any height; above 16, bands repeat every 4. The z term
    /// makes them droop at the sides: y 20 at z 0 and y 18.92 at z 6 fall on the same point of a
    /// band.
    /// </summary>
    private static bool IsRib(Vector3 point) =>
        MathF.Abs(point.Z) < 1.2f || point.Y > 16 && Cloth.Band(point.Y + point.Z * point.Z * 0.03f, 4) < 0.52f;

    private static void Hood(Model model, Rig rig)
    {
        var head = rig.Head;
        model.Part(head, Hollow, edge: Edge.None).Egg(new(-2, -1, -6), new(8.5f, 12.5f, 4.5f));
        // Opening rises from zero at the rim, so values under 1.6 give a lighter hem. Cloth with x
        // below 0.8 is never cut. The gap's top is at y 7.5 in the middle and about 4 at z 8.
        model.Part(head, Shroud.With(Shroud.Lighter, point => Opening(point) < 1.6f), blend: 4)
            .Egg(new(-0.5f, 0, 0), new(12, 13.4f, 11))
            .Limb(new(1, 9, 0), 4.5f, new(12, 8, 0), 1)
            .Limb(new(-3, 7, 0), 7, new(-18, 8, 8), 1)
            .Egg(new(-3, -12, 0), new(11, 5, 12))
            .Only(point => Opening(point) > 0);
        // side mirrors the horns in z: they spread to 15, then bend in to 12 at the tip.
        foreach (int side in (int[])[-1, 1])
        {
            model.Part(head, Bone).Tube(
                (new(-1, 8, side * 8), 2.8f), (new(-2, 11, side * 13), 2.3f), (new(0, 17, side * 15), 1.5f), (new(3, 23, side * 12), 0.4f));
        }

        // Below zero is the gap that the skull shows through: a pointed arch.
        static float Opening(Vector3 point) => MathF.Max(0.8f - point.X, point.Y - 7.5f + point.Z * point.Z * 0.055f);
    }

    private static void Cape(Model model, Rig rig)
    {
        for (int rag = 0; rag < 7; rag++)
        {
            // The rags fan out, so that the cape stays broad in any wind.
            var fan = rig.Back.Towards(-1, rag * 0.22f - 1.7f, -0.5f);
            // The remainder is taken before the 9, so lengths run 84, 75, 66 and repeat, which
            // leaves a ragged hem. The strand starts from a chest point already placed in the
            // world, hence Place.World.
            model.Part(Place.World, Shroud, edge: Edge.Soft)
                .Tube(rig.Strand(rig.Chest.At(-8, 24 + rag * 2, rag * 4 - 13), fan, 84 - rag * 7 % 3 * 9, 6.5f, rag * 0.9f, 0.6f));
        }
    }

    /// <summary>Soul fire, rising from the shoulders behind the hood.</summary>
    private static void Smoulder(Model model, Rig rig)
    {
        for (int flame = -2; flame <= 2; flame++)
        {
            // Depth -45 is 5 in front of the bolts and rings of Pyrotechnics. The pitch follows
            // the trail, so the fire leans as he moves, and 7 degrees per flame spread the five
            // apart.
            var root = Place.Flat(rig.Chest.At(0, 37, 0) + new Vector3(flame * 8, 0, 0), -45).Pitched(-rig.Trail.X * 16 - flame * 7);
            float phase = rig.Phase + flame * 2.4f;
            // The middle flame is 44 long and the outer two 32, each wavering by 6; the phase
            // offset of 2.4 keeps them out of step.
            Pyrotechnics.Flame(model, root, 44 - flame * flame * 3 + MathF.Sin(phase) * 6, 7.5f, phase);
        }
    }

    private static void Armour(Model model, Rig rig)
    {
        foreach (var limbs in rig.Sides)
        {
            // Side is the sign that mirrors both offset and tilt. The spikes are placed from pad,
            // so they move with it.
            var pad = rig.Chest.Moved(0, 35, limbs.Side * 14).Rolled(limbs.Side * 32);
            model.Part(pad, Material.Leather).Egg(default, new(7.6f, 4.4f, 7.4f));
            foreach (int spike in (int[])[-1, 1])
                model.Part(pad.Pitched(spike * 26), Bone).Limb(new(0, 4, 1), 2, new(0, 14, 3), 0.4f);
            model.Part(limbs.Forearm, Material.Steel).Cylinder(new(0, -18, 0), new(0, -10, 0), 5.4f, 7.4f);
        }
    }
}
