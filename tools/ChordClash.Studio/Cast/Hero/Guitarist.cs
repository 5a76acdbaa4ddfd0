/*
 * Describes how the hero looks: his colours, face, build, clothes and hair, gathered in Look.
 * Strap and Shag are passed to Look as features, functions that add parts to a model from the
 * posed rig, so they follow his movements. The static fields depend on each other in textual
 * order, with the materials first, then Face and Outfit, and Look last.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>The hero as himself: a golden mane, a leather waistcoat, torn jeans and white high-tops.</summary>
public static partial class Guitarist
{
    /// <summary>
    /// The ramps list five shades from dark to light, and a replacement should keep that order.
    /// </summary>
    private static readonly Material Skin = new([0x4C1C24, 0x9C4C44, 0xD4845C, 0xF4B078, 0xFFE0B0]);
    public static readonly Material Gold = new([0x50241C, 0x9C5820, 0xDC9828, 0xF8CC48, 0xFFF4A8], Finish.Gloss);
    private static readonly Material Denim = new([0x121438, 0x243078, 0x3454A8, 0x4C7CD0, 0x88B4F0]);
    private static readonly Material Canvas = new([0x302840, 0x8480A8, 0xC4C4DC, 0xF4F4F8, 0xFFFFFF], Finish.Matt);
    private static readonly Material Red = Material.Matt(0xE02C38);
    private static readonly Material Webbing = Material.Matt(0xD02838);

    private static readonly Face Face = Face.Drawn("""
        .kk.......k kk........k ....kk..kk.
        ..kkk=..kk. .kkkk=.kkk. .kkk......k
        ..=wkkk=kk. ..wwkk=kwk. ...kkk=.kk.
        ..-wwb-owb. ..-wwb-owb. .kkk--.o-kk
        ...--..o... ...--..o... .......o...
        .-.....o-.. .-....==-.. .-....==-..
        .-....##... .-..-...... .-.........
        ..-........ ...kkkkkk.. ....kkkk...
        ...=kkkkk.. ...kwwwwk.. ...kwwwwk..
        ..=........ ...kkkkkk.. ...kkkkkk..
        .....==-... ...kkrrkk.. ..kkrrrkk..
        ........... ....kkkk... ..k=---=...
        """, new() { ['b'] = 0x1C3C8C });

    /// <summary>
    /// Where each tuft starts on the head, and its length. Shag uses Y for the direction too, so
    /// higher tufts stand up more: Y 10 gives an upward part of 1.1 and Y 3 only 0.33. X is also
    /// handed to Lock as its last argument, so each tuft passes a different value.
    /// </summary>
    private static readonly (float X, float Y, float Z, float Length)[] Tufts = [(3, 10, 2, 19), (-2, 8, 5, 20), (-4, 3, 6, 22)];

    public static readonly Feature[] Outfit =
    [
        Wardrobe.Headband(Red),
        Wardrobe.Jacket(Material.Leather with { Finish = Finish.Matt }, gap: 4.6f, hem: 6, studded: true),
        Wardrobe.Belt(Material.Leather, Material.Brass, studded: true),
        Wardrobe.Wristbands(Material.Leather, studded: true, length: 9),
        Wardrobe.Boots(Canvas, 7, laces: Red),
    ];

    public static readonly Look Look = new Look(Skin, Face)
    {
        Build = new() { Shoulders = 1.06f, Chest = 1.04f, Arms = 1.02f, Legs = 1.08f, Neck = 1.1f, Jaw = 1.1f, Hands = 1.06f },
        UpperArms = Skin.With(Material.Matt(0x485088), IsTattooed),
        Shoes = Canvas.With(Red, point => point.X < -2),
        Soles = Red,
        Features = [Hair.Mane(Gold, 30), Shag, Strap, .. Outfit],
        Prop = Guitars.Arrow,
        SmearTint = 0xFFB040,
    }.InTrousers(Denim.With(Skin, IsTorn));

    /// <summary>Over the near shoulder and across the chest, and out to the guitar's heel while it hangs behind him.</summary>
    private static void Strap(Model model, Rig rig)
    {
        // The band is cut from a shell around the trunk along a slanted line: its middle is at Z 0
        // for Y 25, at Z 8 for Y 35 and at Z -8 for Y 15.
        model.Part(rig.Chest, Webbing, blend: 3, Edge.Soft).Swollen(1.9f).Trunk(rig)
            .Only(point => point.Y > 7 && MathF.Abs(point.Z - (point.Y - 25) * 0.8f) < 2.3f);
        // The loose length is drawn only while the guitar hangs at rest. Once it is held or
        // thrown, the resting place no longer says where its heel is. The part uses world space
        // because its two ends come from different frames, the chest and the guitar.
        if (rig.Pose is { Hold: null, Unarmed: false })
        {
            var heel = Guitars.Arrow.Rest(rig).At(Guitars.Handle, 0, 3);
            model.Part(Place.World, Webbing).Limb(rig.Chest.At(-6, 37, 8), 1.5f, heel, 1.5f);
        }
    }

    /// <summary>
    /// A zigzag line around the upper arm, 0.8 to either side of its middle. A Band value of 0.5
    /// puts that middle at Y -10.5, and a value of 0 puts it at -9.
    /// </summary>
    private static bool IsTattooed(Vector3 point) => MathF.Abs(point.Y + 10.5f - MathF.Abs(Cloth.Band(point.X, 4) - 0.5f) * 3) < 0.8f;

    /// <summary>Two rips just above the knee; on the shins they fall inside the shoes.</summary>
    private static bool IsTorn(Vector3 point) => point.X > 1.5f && point.Y is > -25.5f and < -23.8f or > -28.4f and < -27;

    /// <summary>What makes the mane a rocker's: a ragged crown, and a lock falling past each cheek.</summary>
    private static void Shag(Model model, Rig rig)
    {
        var head = rig.Head;
        // Crown points and lock go into one course, so the hair runs from the top of the head past
        // the cheek as a single tube.
        Add([(head.At(5.5f, 9, 0), 2.4f), (head.At(5, 8, 4.6f), 2.6f),
            .. rig.Lock(head.At(-0.5f, 3, 8.4f), new(-0.6f, -1, 0.2f), 20, 2.5f)]);
        Add([(head.At(6, 9, -1), 2.4f), (head.At(7, 7, -4.4f), 2.4f), .. rig.Lock(head.At(4, 2, -8), new(0.3f, -1, -0.2f), 17, 2.2f, 1)]);
        foreach (var (x, y, z, length) in Tufts)
            Add(rig.Lock(head.At(x, y, z), new(-1.6f, y * 0.11f, 0.2f), length, 3.2f, x));

        // The points have already been carried out of the head's frame, so the part sits in world
        // space; using the head here would apply its placement twice.
        void Add((Vector3, float)[] course) => model.Part(Place.World, Gold, edge: Edge.Soft).Tube(course);
    }
}
