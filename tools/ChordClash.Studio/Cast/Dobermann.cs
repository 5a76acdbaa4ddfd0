/*
 * Holds the dog's key stances and strings them into the clips of one sprite sheet. Recipes offers
 * Draw, which wraps Sculpt in a puppet and gives it two kinds of clip: lists of stances with their
 * ticks, and loops whose stance is worked out from an angle. Stance is an immutable record, so
 * each variation is a copy made with a few values changed, and editing a base stance alters every
 * clip derived from it. The loops use sines, cosines and whole-turn paths so that their last
 * picture leads back into the first.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>The underdog man's dog, black and tan in a spiked collar: his poses and clips.</summary>
public sealed partial class Dobermann : IRecipeBook
{
    /// <summary>
    /// One walk cycle lasts 14 * 5 = 70 ticks. Trotting works out its stride from these numbers, so
    /// changing them keeps the paws in step with the floor.
    /// </summary>
    private const int TrotPictures = 14, TrotTicks = 5;
    /// <summary>
    /// Taken from the pace the game moves enemies at, turned into pixels.
    /// </summary>
    private const float TrotPixelsPerTick = Moves.EnemyPace * Moves.PixelsPerUnit;

    private static readonly Stance Alert = new();

    /// <summary>
    /// Chest below rump, paws on the floor: the wind-up for the bite, and the base of the cringing
    /// stance.
    /// </summary>
    private static readonly Stance Crouched = new()
    {
        Chest = new(6, 25),
        Rump = new(-27, 36),
        Head = new(27, 37),
        Jaw = 12,
        Ears = 50,
        Fore = (new(20, 0), new(26, 0)),
        Hind = (new(-30, 0), new(-24, 0)),
    };

    /// <summary>
    /// Full reach with all four paws in the air. Draw plants the hind or the fore pair to make the
    /// take-off and the landing.
    /// </summary>
    private static readonly Stance Stretched = new()
    {
        Chest = new(14, 44),
        Rump = new(-23, 42),
        Head = new(39, 59),
        Nose = 14,
        Jaw = 48,
        Ears = 65,
        Tail = 165,
        Fore = (new(46, 26), new(52, 33)),
        Hind = (new(-62, 24), new(-57, 16)),
    };

    /// <summary>
    /// The legs drawn in under the belly, used between bounds on the way out and back.
    /// </summary>
    private static readonly Stance Gathered = new()
    {
        Chest = new(12, 37),
        Rump = new(-18, 41),
        Head = new(34, 53),
        Jaw = 22,
        Ears = 55,
        Tail = 140,
        Fore = (new(-2, 4), new(12, 0)),
        Hind = (new(-6, 6), new(-14, 2)),
    };

    /// <summary>
    /// The forequarters are thrown up while the hind paws stay at or near the floor.
    /// </summary>
    private static readonly Stance Yelping = new()
    {
        Chest = new(6, 44),
        Rump = new(-25, 33),
        Head = new(13, 68),
        Nose = 42,
        Jaw = 36,
        Ears = 60,
        Tail = 230,
        Hurt = true,
        Fore = (new(26, 22), new(33, 30)),
        Hind = (new(-22, 0), new(-12, 2)),
    };

    /// <summary>
    /// Draw is handed over as a method and is not run here.
    /// </summary>
    public IEnumerable<Recipe> Recipes => [new SheetRecipe("characters/dobermann", Draw)];

    private static Sheet Draw()
    {
        var dog = new Puppet<Stance>(Sculpt);
        var cringing = Crouched with { Head = new(19, 36), Nose = -32, Ears = 80, Tail = 220, Hurt = true };
        // The hind paws go back to the floor for the push; rearing builds on this, so it keeps
        // them planted.
        var pushing = Stretched with { Jaw = 20, Hind = (new(-44, 0), new(-38, 0)) };
        var rearing = pushing with { Chest = new(10, 50), Rump = new(-22, 34), Head = new(30, 70) };
        // The reverse of pushing: the fore paws are down and the hind ones still in the air.
        // Snapped then shuts the jaw to 0.
        var landed = Stretched with { Fore = (new(26, 0), new(33, 0)), Hind = (new(-46, 12), new(-36, 6)) };
        var snapped = landed with { Chest = new(16, 33), Rump = new(-20, 38), Head = new(42, 52), Nose = -6, Jaw = 0 };
        var diving = Stretched with { Rump = new(-22, 50), Head = new(39, 54), Nose = 0, Hind = (new(-58, 42), new(-56, 32)) };
        // The bite carries the dog within its own pictures, from -4 out to 80 and back to 4, so
        // the offsets must end near where they began. Its strike falls on the single picture at
        // 78, after 19 ticks. The jump strikes during its second picture.
        return Sheet.Of(
        [
            dog.Cycle("stand-animation", 6, 6, Panting),
            dog.Cycle("walk-animation", TrotPictures, TrotTicks, Trotting),
            dog.Once("bite-animation",
                new(Crouched, 6), new(Crouched.Shifted(-4) with { Jaw = 22 }, 7),
                new((Stretched with { Jaw = 20, Rushing = true }).Shifted(22), 3),
                new((Gathered with { Rushing = true }).Shifted(52), 3),
                new((Stretched with { Rushing = true }).Shifted(78), 4, Frame.Strike),
                new(snapped.Shifted(80), 5), new((snapped with { Nose = 14, Head = new(38, 54) }).Shifted(76), 5),
                new(Crouched.Shifted(68), 5), new(Gathered.Shifted(44, 9), 5), new(Gathered.Shifted(20, 6), 5),
                new(Crouched.Shifted(4), 5)),
            dog.Once("jump-animation",
                new(rearing, 5), new(Stretched with { Rushing = true }, 10, Frame.Strike), new(Stretched with { Jaw = 38, Tail = 150 }, 25),
                new(diving with { Fore = (new(40, 14), new(46, 20)) }, 35)),
            dog.Cycle("sad-animation", 6, 12, Moping),
            dog.Once("been-hit-1-animation",
                new(cringing, 5), new(cringing.Shifted(-3), 8), new(Crouched, 5), new(Alert with { Head = new(28, 55), Ears = 25 }, 4)),
            dog.Once("been-hit-2-animation", new(cringing, 4), new(Yelping with { Nose = 25, Jaw = 20 }, 6), new(Yelping.Shifted(-2), 12)),
            dog.Once("recover-animation",
                new(cringing, 8), new(Crouched, 6), new(Alert with { Head = new(30, 52), Nose = -20, Ears = 70 }, 5),
                new(Alert with { Head = new(27, 56), Nose = 20, Ears = -10 }, 5), new(Alert with { Head = new(29, 55), Ears = 45 }, 6)),
            dog.Cycle("dizzy-animation", 6, 9, Reeling),
        ]);
    }

    /// <summary>
    /// Chest and jaw follow the cosine, head and tail the sine, so the two pairs move a quarter
    /// turn apart.
    /// </summary>
    private static Stance Panting(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return Alert with { Chest = new(12, 38 + cos * 0.8f), Head = new(28, 60 + sin), Jaw = 14 + cos * 7, Tail = 115 + sin * 16 };
    }

    /// <summary>
    /// The head circles (30, 48) at a radius of 4 while chest and rump sway opposite ways. The paws
    /// are left at Alert's places, so the feet stay put.
    /// </summary>
    private static Stance Reeling(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return Alert with
        {
            Chest = new(12 + sin * 2, 34),
            Rump = new(-23 - sin * 2, 38),
            Head = new(30 + sin * 4, 48 + cos * 4),
            Nose = -15 + cos * 14,
            Jaw = 26,
            Ears = 70,
            Tail = 215,
            Hurt = true,
        };
    }

    /// <summary>Diagonal legs move together, and a planted paw keeps still on the floor.</summary>
    private static Stance Trotting(float angle)
    {
        // A paw is down for half the cycle, so this is the ground covered in 35 ticks. A planted
        // paw slides back by just that much, cancelling the walk.
        const float Step = TrotPixelsPerTick * TrotTicks * TrotPictures / 2;
        // The bob runs at twice the rate because each cycle has two footfalls, one for each
        // diagonal pair.
        float cycle = angle / MathF.Tau, bob = MathF.Cos(angle * 2) * 1.2f;
        return Alert with
        {
            Chest = new(12, 36 - bob),
            Rump = new(-22, 40 + bob * 0.6f),
            Head = new(33, 53 - bob * 0.6f),
            Ears = 22,
            Jaw = 14,
            Tail = 125 + MathF.Sin(angle) * 12,
            Fore = (Paw(16, cycle), Paw(16, cycle + 0.5f)),
            Hind = (Paw(-27, cycle + 0.5f), Paw(-27, cycle)),
        };

        // Half runs from 0 to 2. Up to 1 the paw is planted and moves evenly from half a Step
        // ahead of home to half a Step behind; after that it swings forward again, 9 high at 1.5.
        // Both parts meet at the same points, so the paw does not jump.
        static Vector2 Paw(float home, float cycle) => cycle % 1 * 2 is var half && half <= 1
            ? new(home + Step * (0.5f - half), 0)
            : new(home + Step / 2 * float.CosPi(half), -float.SinPi(half) * 9);
    }

    /// <summary>
    /// The rump at 10 is low enough for HindLeg to seat the dog. Jaw stops at 0 through the lower
    /// half of the sob. Tear starts at 1 because Head draws none at 0, and falls to about 26 as the
    /// turn ends.
    /// </summary>
    private static Stance Moping(float angle)
    {
        float sob = MathF.Sin(angle);
        return new()
        {
            Chest = new(7, 34 + sob),
            Rump = new(-15, 10),
            Head = new(23, 55 + sob * 3),
            Nose = -20 + sob * 12,
            Jaw = MathF.Max(0, sob * 9),
            Ears = 178,
            Tail = 185,
            Hurt = true,
            Tear = 1 + angle * 4,
            Fore = (new(11, 0), new(17, 0)),
            Hind = (new(-3, 0), new(1, 0)),
        };
    }

    /// <summary>Pixels, facing right, and degrees: the nose up, the jaw open, the ears back, the tail from straight ahead.</summary>
    private sealed record Stance
    {
        /// <summary>
        /// Moves the root, so the paws travel along with the body.
        /// </summary>
        public Vector2 Offset { get; init; }

        /// <summary>
        /// Measured from the root at floor level, like the rump and head.
        /// </summary>
        public Vector2 Chest { get; init; } = new(12, 38);

        public Vector2 Rump { get; init; } = new(-22, 41);

        public Vector2 Head { get; init; } = new(28, 61);

        /// <summary>
        /// Paw positions from the root, not from the shoulder; a Y of 0 is on the floor.
        /// </summary>
        public (Vector2 Near, Vector2 Far) Fore { get; init; } = (new(12, 0), new(20, 0));

        public (Vector2 Near, Vector2 Far) Hind { get; init; } = (new(-35, 0), new(-23, 0));

        public float Nose { get; init; } = -4;

        public float Jaw { get; init; }

        /// <summary>
        /// Above 90 the ears hang, and Head moves their roots.
        /// </summary>
        public float Ears { get; init; } = 8;

        public float Tail { get; init; } = 115;

        /// <summary>How far a tear has fallen; none at 0.</summary>
        public float Tear { get; init; }

        /// <summary>
        /// Swaps the glare for the wince and hides the teeth.
        /// </summary>
        public bool Hurt { get; init; }

        public bool Rushing { get; init; }

        /// <summary>
        /// Replaces the offset and does not add to it, so a second call undoes the first, and
        /// leaving out y sets it to 0.
        /// </summary>
        public Stance Shifted(float x, float y = 0) => this with { Offset = new(x, y) };
    }
}
