/*
 * Draws the sprite sheet characters/punk, almost wholly from stock moves. Draw makes a Moves from
 * Stance and asks it for each clip, giving it WoundUp as the one pose of its own. Look combines
 * ready-made wardrobe pieces and calls Ironmongery for the small metal parts, which are placed
 * anew from the rig it is passed.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>The street's small fry: all shins, elbows and green crest, slouching in with his fists low.</summary>
public sealed class Punk : IRecipeBook
{
    private static readonly Material Skin = Material.Satin(0xE8B090);

    private static readonly Face Face = Face.Drawn("""
        kk.......k. kk.......k. ..kk...kk..
        .kkkk..kkk. .kkkk..kkk. kk.......k.
        .=wwk=.=wk. .=wwk=.=wk. .=kkk=.=kk.
        ..===..o=.. ..===..o=.. ..k--..o-k.
        .-.....o... .......o... .......o...
        .-....=-=.. ......=-=.. ......=-=..
        ..-k....... ...kkkkkk.. ...........
        ...kwwwkk.. ...kwwwwk.. ....kkkk...
        ....kkk.... ...kkkkkk.. ...kwwwwk..
        .....--.... ...krrrk... ...krrrkk..
        ........... ....kkk.... ....--.....
        """);

    /// <summary>
    /// Starts from the lanky build and overrides five values, so a change to Build.Lanky shows here
    /// in the rest.
    /// </summary>
    private static readonly Look Look = new Look(Skin, Face)
    {
        Build = Build.Lanky with { Size = 0.93f, Jaw = 0.9f, Feet = 1.05f, Head = 1.04f, Stoop = 12 },
        Top = Cloth.Singlet(Cloth.Striped(Material.Matt(0xE8E0D0), Material.Matt(0x383044), 6, 0.4f), Skin),
        Shoes = Material.Leather,
        Soles = Material.Matt(0x9C7C54),
        Features =
        [
            Hair.Crest(Material.Satin(0x58E048), 12),
            Wardrobe.Jacket(Material.Satin(0x9050D0), gap: 5.5f, hem: 11, studded: true),
            Wardrobe.Belt(Material.Leather, Material.Steel, studded: true),
            Wardrobe.Wristbands(Material.Leather, studded: true, length: 5),
            Wardrobe.Boots(Material.Leather, 16, laces: Material.Matt(0xF0D050)),
            Ironmongery,
        ],
    }.InTrousers(Cloth.Tartan(Material.Matt(0xC83438), Material.Matt(0x40203C)));

    private static readonly Pose Stance = Pose.Guard.Body(-2, 60, 6, 50, 4).Hands(0, 70, 33, 82).Feet(-21, Pose.Ankle, 17, Pose.Ankle);

    /// <summary>
    /// Derived from Stance, so it must be declared after it. It is the pulled-back pose from which
    /// Blow swings to moves.Crossing, with the near hand drawn back to X = -40.
    /// </summary>
    private static readonly Pose WoundUp = Stance.Body(-8, 58, -14, 76, -6).Hands(-40, 108, 30, 90).Feet(-21, Pose.Ankle, 15, 16, 0, 10)
        .Elbows(new(-1, -0.5f, 0.3f)).Shouting();

    public IEnumerable<Recipe> Recipes => [new SheetRecipe("characters/punk", Draw)];

    private static Sheet Draw()
    {
        // Gangling is given once here and serves both the moves below and the beaten clips, which
        // Beating.Clips takes from the same object.
        var moves = new Moves(Stance, Sufferings.Gangling);
        return Performer.Enemy(Look,
        [
            ("stand-animation", moves.Stand(bounce: 2, ticks: 7)),
            ("walk-animation", moves.Walk(ticks: 6, Look.Build, swing: 7)),
            ("punch-animation", moves.Blow(WoundUp, moves.Crossing, Blur.NearHand)),
            ("kick-animation", moves.Kick(warning: 9)),
            ("jump-animation", moves.Jump()),
            ("flying-kick-animation", moves.FlyingKick()),
            ("defense-animation", moves.Block()),
            .. Beating.Clips(moves, "bitten-punch", "been-throwed"),
        ]);
    }

    /// <summary>Spiked shoulder pads, an earring and a wallet chain.</summary>
    private static void Ironmongery(Model model, Rig rig)
    {
        foreach (var limbs in rig.Sides)
        {
            // A cap round the shoulder's own joint, so that the arm turns inside it.
            var pad = rig.Back.On(limbs.UpperArm.Origin).Rolled(limbs.Side * 20);
            // The egg is cut just below its middle, at -1.2, which leaves a dome; steel below 0.2
            // gives it a rim 1.4 high.
            model.Part(pad, Material.Leather.With(Material.Steel, point => point.Y < 0.2f))
                .Egg(default, new(7.6f, 6.2f, 7.4f)).Only(point => point.Y > -1.2f);
            // Spikes stand at -38, 0 and 38 degrees. Their base at Y = 6 lies just inside the
            // pad's height of 6.2, so they seem to grow out of it.
            foreach (int spike in (int[])[-1, 0, 1])
                model.Part(pad.Pitched(spike * 38), Material.Steel, edge: Edge.None).Limb(new(0, 6, 1), 1.6f, new(0, 12, 1), 0.4f);
        }

        model.Wire(0xF8D860, rig.Head.At(-0.6f, -3, 8), rig.Head.At(-0.6f, -5, 8));
        // The chain's ends hang from the pelvis and its two middle points from the near thigh, so
        // it swings with the leg as he walks.
        model.Wire(0xA0A8C0, rig.Pelvis.At(6, 3, 9), rig.Near.Thigh.At(3, -9, 9), rig.Near.Thigh.At(-3, -10, 9), rig.Pelvis.At(-5, 3, 11));
    }
}
