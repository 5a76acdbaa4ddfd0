/*
 * Paints the engine that pulls the wagons, with its smoke as a separate animation. Paint lays the
 * deck and railing first, then the hood, then Cab over the hood's right end, and last the stripes
 * that run across both. Cab works on a canvas moved 480 to the right, so its numbers are relative
 * to that point.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Train.TrainStyle;

namespace ChordClash.Studio.Scenery.Train;

/// <summary>The diesel at the head of the train: a walkway along its engine hood, and the cab.</summary>
public static class Locomotive
{
    /// <summary>
    /// The right end of deck, stripes and nose. It lies 76 beyond WagonLength, so the strip of
    /// wagons needs extra room on the right, which TrainRecipes.NoseLength gives with 80.
    /// </summary>
    private const int End = 716;

    private static readonly Colour Livery = 0x7C3038;

    public static void Paint(Canvas c)
    {
        Underframe.Deck(c, Underframe.TreadPlate(0x403C52), Iron.Tone(0.5f), "NIGHT OWL  666", End - Gap);
        c.Railing(Gap, 148, 50, DeckBack - 148, Hazard.Tone(-0.6f), 24);
        foreach (int x in (int[])[96, 156])
            c.Solid(Rounded(x, 60, 48, 16, 4), Texture.Corrugated(Iron.Tone(0.8f), 4), 0);
        c.Post(330, 50, 24, 22, Iron);
        // The rounded shape reaches below the deck's back edge and is cut off there, which leaves
        // round corners at the top only.
        var hood = Rounded(60, 70, 440, 150, 14) & Rect(60, 70, 440, DeckBack - 70);
        c.Solid(hood, Texture.Plates(Livery, 55, 140), 0);
        c.Shade(hood.Edge(0, -7), 0.8f);
        for (int x = 78; x < 240; x += 55)
        {
            c.Fill(x, 88, 44, 50, Texture.Siding(Iron.Tone(0.6f), 4));
            c.Recess(Rect(x, 88, 44, 50));
        }

        Cab(c.At(480));
        c.Tint(Rect(61, 164, End - 61, 9) | Rect(61, 176, End - 61, 2), Hazard.Tone(0.6f), 0.85f);
        c.Emboss(SignWriter.Letters("NIGHT OWL", 356, 112, 24, 4, 0.7f, 3).Slanted(-0.25f), Cream);
        c.Grime(hood);
        c.Rust(hood, 0.08f);
        c.Pool(540, 232, 120, 34, Lamplight, 0.3f);
        c.Animate("exhaust", Rect(130, 0, 230, 52), [3, 3, 3, 3], (cel, frame) =>
        {
            for (int puff = 7; puff >= 0; puff--)
            {
                // Ages run from 0 to 31. A puff at age 3 in the last frame is followed by the next
                // puff at age 4 in the first, so the loop has no jump, and at 31 the alpha is down
                // to about 0.08. Counting down puts young smoke over old.
                int age = puff * 4 + frame;
                var smoke = Wear.Blot(342 - age * 6, 46 - (int)(MathF.Sqrt(age) * 5), 10 + age / 2, 6 + age / 4);
                cel.Fill(smoke, new Colour(44, 36, 64).WithAlpha(0.9f - age / 38f));
            }
        });
    }

    private static void Cab(Canvas c)
    {
        // The 600 is the cab's offset of 480 plus this shape's own 120, so that the nose ends
        // exactly at End. A new offset in Paint must change it as well.
        c.Solid(Rounded(120, 112, End - 600, 100, 18) & Rect(120, 112, End - 600, DeckBack - 112), Texture.Concrete(Livery), 0);
        c.Solid(Polygon(40, 33, 62, 28, 62, 39, 40, 36), Brass, 0);
        c.Solid(Polygon(0, 50, 8, 42, 128, 42, 150, 112, 150, DeckBack, 0, DeckBack), Texture.Concrete(Livery), 3);
        c.Box(-4, 39, 138, 6, Texture.Pipe(Iron.Tone(1), 39, 6));
        var cabLight = new Ramp(0xE8B868, 0xC08050, 0x804C44).Down(58, 112);
        c.Door(Rect(10, 58, 42, DeckBack - 58), Livery.Tone(-0.4f), Livery, cabLight);
        c.Window(Rect(66, 62, 56, 44), Iron, cabLight, 1, 1, inside => inside.Fill(
            Disc(90, 84, 8) | Rounded(81, 72, 17, 8, 3) | Rect(92, 78, 13, 2) | Rounded(74, 92, 30, 24, 8) | Line(5, 98, 98, 120, 100),
                0x382438));
        c.Emboss(SignWriter.Letters("666", 98, 126, 22, 4, 0.7f, 3), Cream);
        c.Fill(Signs.Mark(Emblem.Skull).Moved(188, 140), Cream.Tone(-0.6f));
    }
}
