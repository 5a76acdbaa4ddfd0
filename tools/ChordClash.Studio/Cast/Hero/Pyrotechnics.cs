/*
 * Draws the light effects that moves and looks lay over a figure. Each effect method captures its
 * settings and returns a Feature, whose body runs later with a model and a posed rig. Rays, bolts
 * and the shock ring go through Glowing, which lays two strokes over one path, while Blaze and the
 * reaper's shoulder fire are made of Flame. No state is kept between pictures: movement comes from
 * the rig, mostly from its phase, used directly or as the seed that Flicker makes of it.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>The hero's stage show: sound made visible, lightning and soul fire.</summary>
public static class Pyrotechnics
{
    public static readonly Colour Soul = 0x68F8A0;

    /// <summary>
    /// Depths for Place.Flat. Blaze goes 5 below Behind, so its fire stays at the back of a bolt or
    /// ring on the same key.
    /// </summary>
    private const float Behind = -50, InFront = 40;

    private static readonly Colour Spark = 0xFFD848, Arc = 0x70B8FF, White = 0xFFFFFF, Ember = 0x189878, Heart = 0xD8FFD0;

    /// <summary>Jagged rays bursting from the guitar's body, from <paramref name="radius"/> outwards.</summary>
    public static Feature Chord(float radius) => (model, rig) =>
    {
        // Needs a held prop: Held is nullable, and Value throws when it is empty.
        var centre = rig.Held!.Value.At(Guitars.Handle + 12, 0, 0) with { Z = 0 };
        for (int ray = 0; ray < 7; ray++)
        {
            // The seven rays lie 37 degrees apart, from -22 to 200, and the phase turns the whole
            // fan by less than 16 degrees.
            var along = Place.Flat(centre, Behind).Pitched(-22 + ray * 37 + rig.Phase * 9 % 16).Moved(radius, 0, 0);
            Glowing(model, Spark, 2.2f,
                [(along.Origin, 0.3f), (along.At(9, 3, 0), 1), (along.At(9, -2, 0), 1), (along.At(20, 1, 0), 0.2f)]);
        }
    };

    /// <summary>A bolt from the sky to a point of the figure.</summary>
    public static Feature Lightning(Func<Rig, Vector3> target, float width) => (model, rig) =>
    {
        const int Kinks = 9;
        var random = Flicker(rig);
        // Kinks swing to alternate sides by 3 to 13, and odd ones sit 12 higher, so the last, kink
        // 9, is at 192 with a radius of 0.19. Kink 0 has no offset, which ends the bolt exactly on
        // the target.
        var ground = Place.Flat(target(rig), Behind);
        (Vector3 At, float Radius)[] bolt =
        [
            .. Enumerable.Range(0, Kinks + 1)
                .Select(i => (ground.At(i == 0 ? 0 : (i % 2 * 2 - 1) * random.Next(3, 14), i * 20 + i % 2 * 12, 0), 1 - i * 0.09f)),
        ];
        Glowing(model, Arc, width, bolt);
        foreach (int side in (int[])[-1, 1])
        {
            // Forks leave from kink 2, 3 or 4, at heights 40, 72 or 80. They fall by 40, so the
            // lowest ends level with the target.
            var fork = ground.On(bolt[2 + random.Next(3)].At);
            Glowing(model, Arc, 2,
                [(fork.Origin, 1), (fork.At(side * 18, -9, 0), 0.8f), (fork.At(side * 15, -20, 0), 0.7f),
                    (fork.At(side * 36, -40, 0), 0.2f)]);
        }
    };

    /// <summary>Tongues of fire licking up behind the whole figure.</summary>
    public static Feature Blaze(float height) => (model, rig) =>
    {
        var random = Flicker(rig);
        foreach (int i in (int[])[-4, 4, -3, 3, -2, 2, -1, 1, 0])
        {
            var root = Place.Flat(rig.Pelvis.Origin + new Vector3(i * 10, i * i * 2.4f - 50, 0), Behind - 5).Pitched(i * -3);
            // With height 100, the outermost tongues get 60 before the random factor of 0.70 to
            // 1.09, so 42 to 65.
            Flame(model, root, height * (1 - Math.Abs(i) * 0.1f) * random.Next(70, 110) / 100, 6 + height * 0.05f, rig.Phase * 2 + i * 2);
        }
    };

    /// <summary>A ring of force that thins as it spreads from the chest.</summary>
    public static Feature Shock(float radius) => (model, rig) =>
    {
        var centre = Place.Flat(rig.Chest.At(0, 14, 0), Behind);
        // 49 points at 7.5 degrees reach 360, so the last closes the ring. Width is about 4 at
        // radius 48 and 2 at 94; radius must not be zero.
        Glowing(model, Soul, 190 / radius, [.. Enumerable.Range(0, 49).Select(i => (centre.Pitched(i * 7.5f).At(radius, 0, 0), 1f))]);
    };

    /// <summary>The level trail of a blade that goes round with the figure's turn.</summary>
    public static Feature Whirl(float height, float radius) => (model, rig) =>
    {
        const int Samples = 40;
        foreach (var (colour, width) in new[] { (Ember, 7), (Soul, 5), (White, 2.2f) })
        {
            // The trail starts 250 degrees behind the figure's turn and ends at it. Squaring along
            // moves the thickest point to about 0.74 of the way, close behind the blade.
            model.Stroke(colour, [.. Enumerable.Range(0, Samples + 1).Select(i => i / (float)Samples).Select(along =>
                (Place.World.Turned(rig.Pose.Turn - 250 * (1 - along))
                    .At(radius, height, 0), width * MathF.Sin(along * along * 2.9f) + 0.3f))]);
        }
    };

    /// <summary>Sparks spraying from a point, towards <paramref name="angle"/>.</summary>
    public static Feature Sparks(float x, float y, float angle) => (model, rig) =>
    {
        var random = Flicker(rig);
        for (int spark = 0; spark < 8; spark++)
        {
            var ray = Place.Flat(new(x, y, 0), InFront).Pitched(angle + random.Next(-28, 28)).Moved(random.Next(4, 30), 0, 0);
            model.Wire(spark % 2 == 0 ? Spark : White, ray.Origin, ray.At(random.Next(4, 10), 0, 0));
        }
    };

    /// <summary>A wavering flame up a frame's y axis, paler towards its heart.</summary>
    public static void Flame(Model model, Place root, float length, float radius, float phase)
    {
        const int Links = 14;
        foreach (var (colour, share) in new[] { (Ember, 1f), (Soul, 0.74f), (Heart, 0.36f) })
        {
            model.Stroke(colour, [.. Enumerable.Range(0, Links + 1).Select(i => i / (float)Links).Select(along =>
            {
                // Sway depends on height, not on along, so the shorter inner layers bend with the
                // outer one. The power of 0.55 puts the widest point about 28% up instead of
                // halfway.
                float height = along * share, girth = MathF.Sin(MathF.Pow(along, 0.55f) * MathF.PI);
                return (root.At(MathF.Sin(phase - height * 8) * height * radius * 0.6f, height * length, 0), radius * share * girth + 0.4f);
            })]);
        }
    }

    /// <summary>
    /// Seeding from the phase gives the same jags whenever the same picture is drawn again.
    /// </summary>
    private static Random Flicker(Rig rig) => new((int)(rig.Phase * 100));

    private static void Glowing(Model model, Colour colour, float width, (Vector3 At, float Radius)[] points)
    {
        model.Stroke(colour, [.. points.Select(point => (point.At, point.Radius * width + 0.3f))]);
        model.Stroke(White, [.. points.Select(point => (point.At, point.Radius * width * 0.45f))]);
    }
}
