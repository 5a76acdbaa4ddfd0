using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>The hero as himself: a golden mane, a leather waistcoat, torn jeans and white high-tops.</summary>
internal static partial class Guitarist
{
    private static readonly Material Skin = new([0x4C1C24, 0x9C4C44, 0xD4845C, 0xF4B078, 0xFFE0B0]);
    private static readonly Material Gold = new([0x50241C, 0x9C5820, 0xDC9828, 0xF8CC48, 0xFFF4A8], Finish.Gloss);
    private static readonly Material Denim = new([0x121438, 0x243078, 0x3454A8, 0x4C7CD0, 0x88B4F0]);
    private static readonly Material Canvas = new([0x302840, 0x8480A8, 0xC4C4DC, 0xF4F4F8, 0xFFFFFF], Finish.Matt);
    private static readonly Material Red = Material.Matt(0xE02C38);

    private static readonly Face Face = Face.Drawn("""
        ........... ##......... ...##..##..
        .####...##. .####...##. .##......#.
        ..kkk#.#kk. ..kkk#.#kk. ..kkk-.-kk.
        ..-wb-.owb. ..wwb-.owb. .k-=k-.ok-.
        .......o... .......o... .......o...
        .......o-.. ......==-.. .......o-..
        ......==... ........... ......==...
        ...=....... ....kkkkk.. ....kkkkk..
        ....####... ....kwwwk.. ...kwwwwk..
        .....--.... ....kkrrk.. ....kkkk...
        ........... .....kkk... .....--....
        """, new() { ['b'] = 0x1C3C8C });

    public static readonly Look Look = new Look(Skin, Face)
    {
        Build = new() { Shoulders = 1.06f, Chest = 1.04f, Arms = 1.04f, Legs = 1.04f, Waist = .96f, Jaw = 1.04f, Hands = 1.06f },
        UpperArms = Skin.With(Material.Matt(0x485088), IsTattooed),
        Shoes = Canvas.With(Red, point => point.X is > -1 and < 6 && MathF.Abs(point.Y + 1.4f + point.X * .2f) < .7f),
        Soles = Red,
        Features =
        [
            Hair.Mane(Gold, 34),
            Fringe,
            Wardrobe.Jacket(Material.Leather, gap: 6, hem: 8, studded: true),
            Wardrobe.Belt(Material.Leather, Material.Brass, studded: true),
            Wardrobe.Wristbands(Material.Leather, studded: true, length: 9),
            Wardrobe.Boots(Canvas, 7, laces: Red),
            Strap,
        ],
        Prop = Guitars.Arrow,
        SmearTint = 0xFFB040,
    }.InTrousers(Denim.With(Skin, IsTorn));

    private static bool IsTattooed(Vector3 point) => MathF.Abs(point.Y + 10.5f - MathF.Abs(Cloth.Band(point.X, 4) - .5f) * 3) < .8f;

    /// <summary>Both thigh and shin pass through these heights, so there is a rip across each.</summary>
    private static bool IsTorn(Vector3 point) => point.X > 1.5f && point.Y is > -25.5f and < -23.8f or > -28.4f and < -27;

    private static void Fringe(Model model, Rig rig)
    {
        var head = rig.Head;
        model.Part(Place.World, Gold, blend: 1, Edge.Soft)
            .Tube([(head.At(5.5f, 8.4f, 0), 2.4f), (head.At(6, 7.4f, 4), 2.6f),
            .. rig.Strand(head.At(1, 3, 8), new(-.4f, -1, .2f), 20, 2.5f)]);
        model.Part(Place.World, Gold, blend: 1, Edge.Soft)
            .Tube([(head.At(6, 8.4f, -1), 2.4f), (head.At(7, 6.6f, -4.4f), 2.4f),
            .. rig.Strand(head.At(5, 2, -8), new(.3f, -1, -.2f), 18, 2.2f, 1)]);
    }

    private static void Strap(Model model, Rig rig)
    {
        if (!rig.Pose.Unarmed)
            model.Part(rig.Chest, Red, blend: 4, Edge.None).Swollen(1.5f).Trunk(rig).Only(point =>
                MathF.Abs(point.Y - 23 + point.Z * 1.45f) < 2.6f);
    }
}
