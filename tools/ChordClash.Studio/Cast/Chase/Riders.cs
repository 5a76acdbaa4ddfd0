/*
 * Builds the sheets of the hero, the ninja and the ninja's trim. The first two each join a look, a
 * machine and a seated pose in a Rider, take its common clips and add shots of their own. The trim
 * draws the ninja's sheet twice, in livery and in primer, and compares the pictures pair by pair.
 * Seated poses use the machine's measurements, so hands and feet must follow any change in
 * Motorcycles.
 */
using ChordClash.Studio.Effects;
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>The hero, who steers with one hand and keeps the other on his guitar, and the ninjas, who lie flat on their tanks.</summary>
public sealed class Riders : IRecipeBook
{
    // Green as it is; the game's tints make it blue or yellow.
    private static readonly Material Livery = new([0x101C10, 0x305034, 0x588850, 0x78B860, 0xA8E888]);
    private static readonly Material Scarlet = new([0x2C0C14, 0x782028, 0xC83C38, 0xF86848, 0xFFA060], Finish.Matt);

    /// <summary>
    /// The far hand reaches the end of the chopper's bar, near 27, 91. The near hand is left to the
    /// guitar, which Slinging adds.
    /// </summary>
    private static readonly Pose Cruising = Pose.Guard.Body(-22, 53, 2, 38).Blown(-3.2f, 0.9f) with
    {
        FarHand = new(23, 91, -11),
        NearFoot = new(24, 29, 15),
        FarFoot = new(24, 29, -13),
        NearToe = 35,
        FarToe = 35,
    };

    /// <summary>
    /// Both hands meet the racer's bar at about 30, 66, and the feet are tucked behind the hips.
    /// </summary>
    private static readonly Pose Crouching = Pose.Guard.Body(-26, 62, 46, 18, 10, -4).Blown(-3.4f, 1.1f) with
    {
        NearHand = new(27, 68, 14),
        FarHand = new(27, 68, -12),
        NearFoot = new(-22, 30, 14),
        FarFoot = new(-22, 30, -12),
        NearToe = -42,
        FarToe = -42,
    };

    public IEnumerable<Recipe> Recipes =>
    [
        new SheetRecipe("characters/hero-rider", HeroSheet),
        new SheetRecipe("characters/ninja-rider", () => NinjaSheet(Livery)),
        new SheetRecipe("characters/ninja-rider-trim", NinjaTrim),
    ];

    private static Sheet HeroSheet()
    {
        // In the saddle Slinging keeps the far hand off the guitar. The crash calls Playing
        // directly, which leaves that hand's hold as Playing sets it.
        var hero = new Rider(Guitarist.Look, Motorcycles.Chopper, Slinging(Cruising, -3, 75, 17));
        return Sheet.Of(
        [
            .. hero.Riding, Shot("riding-shot-animation", 0), Shot("riding-left-shot-animation", Rider.Away),
            Shot("riding-right-shot-animation", Rider.Towards), hero.Crash(ticks: 5, slidingPictures: 6, pose => pose.Playing(10, 78, 30)),
            hero.Swerve("riding-left-animation", Rider.Away), hero.Swerve("riding-right-animation", Rider.Towards),
        ]);

        // The bank stays fixed through all four pictures, so one shot serves riding straight and
        // leaning either way. The flash shrinks to 0.6 and is gone by the third, and the guitar
        // ends close to its seated position.
        Clip Shot(string name, float bank) => hero.Once(name,
            new Ride(Slinging(Cruising with { Lean = 8 }, 6, 80, 4).Shouting(), 2) { Bank = bank, Effect = Flash(1) },
            new Ride(Slinging(Cruising with { Lean = -4, Nod = -8 }, -1, 79, 10).Shouting(), 3) { Bank = bank, Effect = Flash(0.6f) },
            new Ride(Slinging(Cruising with { Lean = -2 }, 0, 78, 11).Shouting(), 3) { Bank = bank },
            new Ride(Slinging(Cruising, -2, 76, 14), 2) { Bank = bank });
    }

    /// <summary>
    /// Zip pairs by position and drops any surplus without complaint, so both sheets need the same
    /// clips and frames in the same order. Colours that ignore the paint match in both and are kept
    /// whole.
    /// </summary>
    private static Sheet NinjaTrim() => Sheet.Of(NinjaSheet(Livery).Clips.Zip(NinjaSheet(Paintwork.Primer).Clips, (clip, primed) =>
        clip with { Frames = [.. clip.Frames.Zip(primed.Frames, (a, b) => a with { Picture = Paintwork.Trim(a.Picture, b.Picture) })] }));

    private static Sheet NinjaSheet(Material paint)
    {
        var look = Ninja.Dressed(Scarlet, Material.Matt(0xF0E8D8)) with { Prop = null };
        // The lambda captures the paint, since Racer takes one argument more than Rider's delegate
        // offers.
        var ninja = new Rider(look, (model, bike, phase, ridden) => Motorcycles.Racer(model, bike, phase, ridden, paint), Crouching);
        var upright = Crouching.Body(-22, 63, 24, 50) with { NearGrip = Grip.Open };
        var loosed = upright.Shouting() with { Twist = 75, NearHand = new(-52, 92, 24), NearElbow = new(0, 1, 0.3f) };
        var shot = ninja.Once("riding-shot-animation",
            new Ride(loosed, 4) { Effect = Whip },
            new Ride(loosed with { NearHand = new(-50, 82, 24) }, 7), new Ride(upright with { NearHand = new(4, 72, 22) }, 5),
            new Ride(Crouching, 4));
        return Sheet.Of(
        [
            .. ninja.Riding, ninja.Cruise("riding-left-animation", Rider.Away), ninja.Cruise("riding-right-animation", Rider.Towards),
            shot, BlownUp(ninja.Crash(ticks: 3, slidingPictures: 8, pose => pose)),
        ]);

        // The smear sweeps from 70 to 176 degrees at a distance of 38 from the near upper arm's
        // origin, with each direction pointing back at it.
        static void Whip(Model model, Rig rig) => model.Smear(0x8CB4F0, 9, along =>
        {
            var outwards = Place.World.Pitched(float.Lerp(70, 176, along)).Towards(1, 0, 0);
            return (rig.Near.UpperArm.Origin + outwards * 38, -outwards);
        });
    }

    /// <summary>A fallen ninja is gone in half a second, so a fireball takes his place.</summary>
    private static Clip BlownUp(Clip crash) => crash with
    {
        Frames = [.. crash.Frames.Select((frame, i) =>
        {
            // Pictures 0 to 2 stay as they are, 3 to 5 show the crash under the fire, and later
            // ones the fire alone. With the crash's 12 pictures the explosion runs from 1.5 / 9.6,
            // about 0.16, to 9.5 / 9.6, just short of its end.
            const int Ignition = 3, Engulfed = 6, Side = 260;
            if (i < Ignition)
                return frame;
            var pixels = new Raster(Side, Side);
            var fire = Blasts.Explosion((i - Ignition + 1.5f) / (crash.Frames.Count - Ignition + 0.6f), 72, 34);
            if (i < Engulfed)
                pixels.Put(frame.Picture, Side / 2, Side / 2);
            // The fire goes on last so that it covers the ninja, and 22 higher than the pivot. The
            // square's centre remains the pivot of the new picture.
            pixels.Put(fire, Side / 2, Side / 2 - 22);
            return frame with { Picture = Picture.Centred(pixels).Trimmed() };
        })],
    };

    private static Pose Slinging(Pose pose, float x, float y, float angle)
    {
        // Clearing Far frees that hand for the handlebar. It relies on Playing having set Hold.
        var playing = pose.Playing(x, y, angle);
        return playing with { Hold = playing.Hold! with { Far = null } };
    }

    /// <summary>A star of light on the strings, where his picking hand lets the pick fly and where the game first shows it.</summary>
    private static Feature Flash(float size) => (model, rig) =>
    {
        // Needs a rig that holds something, so use this effect only with poses that carry the
        // guitar.
        var muzzle = Place.Flat(rig.Held!.Value.At(Guitars.Handle + 2, 0, 0), 40);
        // The orange star is drawn first and a pale one at 0.6 of its size over it, for a hot
        // core. At size 1 the longest rays are 26 and 15.6.
        foreach (var (colour, share) in (ReadOnlySpan<(Colour, float)>)[(0xFF9C28, size), (0xFFFCE0, size * 0.6f)])
        {
            foreach (var (angle, length) in (ReadOnlySpan<(float, float)>)[(0, 26), (42, 15), (-42, 15), (100, 10), (-100, 10)])
                model.Stroke(colour, (muzzle.Origin, 4 * share), (muzzle.Pitched(angle).At(length * share, 0, 0), 0.5f));
        }
    };
}
