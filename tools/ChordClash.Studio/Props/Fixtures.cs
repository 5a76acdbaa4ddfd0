/*
 * Draws the station's totem and turnstile, each from a few state values passed in by the caller.
 * Both methods stack shapes from back to front on an easel, so the order of the calls decides what
 * covers what. Nothing is kept between calls, and the same arguments describe the same state of
 * the prop.
 */
using ChordClash.Studio.Lettering;
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Stencils.Stencil;

namespace ChordClash.Studio.Props;

/// <summary>The station's furniture.</summary>
public static class Fixtures
{
    /// <summary>The information totem, from upright (0) to lying with its head to the right (1).</summary>
    public static Picture Totem(float fallen, bool lit)
    {
        var body = Box(-17, -106, 30, 102, 4);
        // Place comes first so that everything after it can be given in the upright totem's
        // coordinates and still turn and slide as one. At 0.5 that is 45 degrees and a shift of
        // (-26, -9.5). The shifted copy of the body goes on before the front, which leaves just
        // its edge showing as depth. Lit brightens the lamp, the screen and the map's lines and
        // stops, but moves nothing.
        var easel = new Easel(70, 112).Place(90 * fallen, new Vector2(-52, -19) * fallen)
            .Emboss(body.At(5, -3), Palette.Iron, face: _ => 0.6f)
            .Emboss(Polygon(-20, -4, -15, -9, 20, -9, 20, -2, 16, 3, -20, 3), Palette.Steel, 1.5f, p => p.Y < -3 ? 0.5f : 0.3f)
            .Emboss(body, Palette.Steel, 2, p => MathF.Abs(p.X * 1.5f + p.Y + 30) % 44 < 6 ? 0.7f : 0.5f)
            .Emboss(body & Box(-20, -110, 40, 32), Palette.Blue, 2)
            .Paint(Disc(-2, -95, 7.5f), lit ? Palette.Gold[3] : Palette.Ivory[2])
            .Paint(Box(-3, -100, 2, 2) + Box(-3, -97, 2, 6) + Box(-4, -97, 2, 1) + Box(-4, -91, 4, 1), Palette.Blue[0])
            .Write(Font.Tiny, "INFO", -2, -85, Palette.Ivory[4])
            .Emboss(Box(-14, -74, 24, 32, 1), Palette.Iron)
            .Paint(Box(-12, -72, 20, 28), p => Palette.Blue[lit && p.X + p.Y * 0.6f < -40 ? 1 : 0])
            .Paint(Line(-9, -48, -9, -56) + Line(-9, -56, 0, -65) + Line(0, -65, 5, -65), Palette.Red[lit ? 3 : 1])
            .Paint(Line(-9.5f, -68, -9.5f, -65) + Line(-9.5f, -65, 4.5f, -51) + Line(4.5f, -51, 4.5f, -47), Palette.Green[lit ? 3 : 1])
            .Paint(Disc(-5, -60, 1.6f) + Disc(4, -52, 1.3f) + Disc(5, -65, 1.3f) + Disc(-9, -49, 1.3f), Palette.Ivory[lit ? 4 : 1])
            .Emboss(Box(-13, -38, 13, 3), Palette.Iron)
            .Emboss(Disc(6, -36, 2.4f), Palette.Red)
            .Paint(Box(-12, -18, 20, 9), p => (p.Y + 30) % 3 < 1 ? Palette.Steel[0] : Colour.Clear)
            .Paint(Box(-4, -4, 9, 8).Turned(-14).At(-7, -26), Palette.Gold[3])
            .Paint(Bolt(7).At(-6.5f, -26), Inking.Ink);
        // The cracks show as soon as the totem tilts at all, and are painted last so that they
        // cross the screen and the map.
        if (fallen > 0)
            easel.Paint(Line(-12, -68, -2, -57) + Line(-2, -57, 7, -63) + Line(-2, -57, -6, -45) + Line(-2, -57, 7, -49), Palette.Blue[4]);
        return easel.Inked();
    }

    /// <summary>A turnstile whose three arms have gone through this much of one step.</summary>
    public static Picture TicketGate(float turn, bool open)
    {
        // Open changes only the sign on the panel. The arms follow turn alone, so the caller has
        // to keep the two in step.
        var easel = new Easel(44, 84)
            .Emboss(Polygon(14, -52, 24, -64, 24, -8, 14, 4), Palette.Steel, face: _ => 0.3f)
            .Emboss(Polygon(-30, -52, -20, -64, 24, -64, 14, -52), Palette.Steel, face: _ => 0.7f)
            .Emboss(Box(-30, -52, 44, 56, 1), Palette.Steel, 1.5f, p => MathF.Abs(p.X * 1.4f + p.Y + 90) % 37 < 7 ? 0.7f : 0.5f)
            .Emboss(Box(-30, -3, 44, 7), Palette.Iron)
            .Paint(Box(-29, -11, 42, 6), p => (p.X + p.Y + 80) % 8 < 4 ? Palette.Gold[2] : Palette.Iron[1])
            .Emboss(Oval(-12, -58, 7, 3), Palette.Gold, face: _ => 0.7f)
            .Paint(Line(3, -56, 7, -61, 0.9f), Inking.Ink)
            .Emboss(Box(-27, -49, 12, 11, 1), Palette.Iron, face: _ => 0.2f)
            .Write(Font.Small, open ? ">" : "X", -21, -47, open ? Palette.Green[3] : Palette.Red[3]);
        var hub = new Vector2(6, -40);
        // Three arms stand 120 degrees apart, so a turn of 1 puts each where the next one stood
        // and the step can repeat without a jump. Sorting by Y draws the lower arms last, over the
        // ones behind.
        foreach (var spoke in Enumerable.Range(0, 3).Select(arm => Heading((arm + turn) * 120 - 28)).OrderBy(spoke => spoke.Y))
        {
            // The tips travel on an ellipse, 27 wide and 19 high, centred at (12, -29) rather than
            // on the hub, which makes the arms lean out towards the viewer.
            var tip = hub + spoke * new Vector2(27, 19) + new Vector2(6, 11);
            easel.Emboss(Line(hub.X, hub.Y, tip.X, tip.Y, 2.2f), Palette.Steel, 2,
                _ => 0.72f).Emboss(Disc(tip.X, tip.Y, 2.5f), Palette.Red, 2);
        }

        // The hub goes on after the arms to hide where they meet.
        return easel.Emboss(Disc(hub.X, hub.Y, 6), Palette.Iron, 3, _ => 0.7f).Emboss(Disc(hub.X, hub.Y, 2), Palette.Steel).Inked();
    }
}
