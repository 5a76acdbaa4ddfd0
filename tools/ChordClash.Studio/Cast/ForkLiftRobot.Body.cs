/*
 * Builds the machine's model for one setting. Sculpt makes a root frame from the shift and tilt,
 * then raises a body frame on it. The chassis and mast hang from the root and the head from the
 * body, while the arms span from body to mast and so need both frames. Parts that link two moving
 * frames are drawn in world space from points already worked out. Phase drives the beacon, smoke
 * and sparks, and Travel the tracks and wheels.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

public sealed partial class ForkLiftRobot
{
    /// <summary>
    /// Balance is the height of the point it tips about, and ForkLength the reach to the fork tips,
    /// where the flourishes are also placed.
    /// </summary>
    private const float Balance = 46, ForkLength = 28;

    private static readonly Material Iron = Material.Satin(0x5C6078), Soot = Material.Matt(0x302C3C), Enamel = Material.Satin(0xF8B828);

    /// <summary>
    /// Rust. Three sines add up to at most 3, so a limit of 2.45 leaves only scattered blotches.
    /// Enamel has to be declared above, since static fields are set in written order.
    /// </summary>
    private static readonly Material Yellow = Enamel.With(Material.Matt(0xB06030), point =>
        MathF.Sin(point.X * 0.5f + point.Y * 0.31f) + MathF.Sin(point.Y * 0.63f + point.Z * 0.4f)
        + MathF.Sin(point.X * 1.3f - point.Z) > 2.45f);

    /// <summary>
    /// Adding the three coordinates makes the stripes run slantwise on every face of a box.
    /// </summary>
    private static readonly Material Hazard = Enamel.With(Soot, point => Cloth.Band(point.X + point.Y + point.Z, 9) < 0.5f);

    private static void Sculpt(Model model, Setting setting)
    {
        var (sin, cos) = float.SinCosPi(setting.Tilt / 180);
        // Tipped a little, it rocks on the end of its tracks; tipped right over, it lies on its counterweight.
        float height = Balance * MathF.Abs(cos) + MathF.Abs(sin) * (30 + 3 * MathF.Abs(sin));
        // Up to the balance point, tip, then back down by the same distance. With no tilt the
        // height is 46 and the root lands on the floor at 0; at 90 degrees the balance point lies
        // 33 up. Scaling comes last so that it does not shrink the step down, which would leave
        // the tracks hanging about 2.8 above the floor.
        var root = Place.World.Moved(setting.Shift, height, 0).Pitched(setting.Tilt).Turned(20).Moved(0, -Balance, 0).Scaled(0.94f);
        Chassis(model, root, setting);
        // Pitching comes before the lift, so the body slides along its own leaning axis. Rise
        // takes that lift from 10 to 38, and a positive Lean tips forwards.
        var body = root.Moved(-7, 34, 0).Pitched(-setting.Lean).Moved(0, 10 + setting.Rise * 28, 0);
        model.Part(Place.World, Material.Steel).Cylinder(root.At(-7, 30, 0), body.Origin, 4.4f);
        // The bellows around the post, whose top climbs by 10 as the body rises.
        model.Part(root, Cloth.Striped(Iron, Soot, 3, 0.34f)).Cylinder(new(-7, 32, 0), new(-7, 38 + setting.Rise * 10, 0), 10, 8);
        // The hose's middle point lies 60% of the way towards the body, so it bends along as the
        // body moves.
        model.Part(Place.World, Material.Satin(0xD03838))
            .Tube((root.At(-24, 36, 10), 1.5f), (Vector3.Lerp(root.At(-34, 36, 12), body.At(-22, 0, 12), 0.6f), 1.5f),
                (body.At(-12, -6, 10), 1.5f));
        Body(model, body, setting);
        Head(model, body.Moved(2, 12 + setting.Rise * 13, 0).Pitched(-setting.Nod).Turned(28), setting);
        // The mast takes 70% of the lean, so it tips less than the body and the arms make up the
        // difference.
        Mast(model, root.Moved(21, 4, 0).Pitched(-setting.Lean * 0.7f), body, setting);
        // Six zigzags 67 degrees apart, centred above the body. Phase swings the whole burst
        // round, so pictures differ only if Phase does.
        for (int spark = 0; setting.Sparks && spark < 6; spark++)
        {
            var ray = Place.World.On(body.At(0, 16, 0)).Pitched(spark * 67 + setting.Phase * 50).Moved(0, 0, 34);
            model.Wire(spark % 2 == 0 ? 0xFFF8C0 : 0x80E8FF, ray.At(18, 0, 0), ray.At(23, 3, 0), ray.At(24, -2, 0), ray.At(31, 1, 0));
        }
    }

    private static void Chassis(Model model, Place root, Setting setting)
    {
        // The upper run of a track goes forwards while the lower one goes back, so the stripes
        // above y 9 shift the opposite way.
        var tread = Iron.With(Soot, point => Cloth.Band(point.X + (point.Y > 9 ? -setting.Travel : setting.Travel), 8) < 0.45f);
        foreach (int side in (int[])[-1, 1])
        {
            model.Part(root, tread).Plate(
                [(-28, 0), (16, 0), (22, 4), (23, 12), (17, 19), (-28, 19), (-34, 13), (-34, 5)], 10, side * 14, bevel: 2);
            for (int wheel = 0; wheel < 3; wheel++)
            {
                // The minus turns the wheels' tops forwards as Travel grows, agreeing with the
                // upper run of the track.
                var hub = root.Moved(-24 + wheel * 18.5f, 9.5f, side * 19).Pitched(-setting.Travel * 7.5f);
                // The product of x and y is small near the two axes, so soot fills the gaps and
                // leaves a cross of steel spokes inside the rim.
                model.Part(hub,
                    Material.Steel.With(Soot, point => MathF.Abs(point.X * point.Y) > 3.6f && point.AsVector2().Length() < 5.2f))
                    .Cylinder(new(0, 0, -1.4f), new(0, 0, 1.4f), 7);
                model.Part(hub, Enamel).Ball(new(0, 0, 1.4f), 1.8f);
            }
        }

        model.Part(root, Yellow.With(Soot, point => point is { X: > -29 and < -14, Y: > 27 and < 36 } && Cloth.Band(point.Y, 3) < 0.4f))
            .Plate([(-35, 20), (19, 20), (17, 30), (8, 34), (-10, 34), (-14, 41), (-30, 41), (-36, 34)], 32, bevel: 2);
        model.Part(root, Hazard).Box(new(-7, 21.5f, 0), new(56, 5.5f, 41), 1);
    }

    private static void Body(Model model, Place body, Setting setting)
    {
        model.Part(body,
            Yellow.With(Soot, point => point is { X: > 10, Y: > -4 and < 8, Z: > -9 and < 9 } && Cloth.Band(point.Y, 3) < 0.5f))
            .Plate([(-11, -12), (9, -12), (14, 0), (14, 13), (-17, 13), (-17, 0)], 28, bevel: 2.5f);
        model.Part(body, Iron).Cylinder(new(0, 10, 0), new(2, 20, 0), 5);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-14, 10), (-14, 1), (-9, -9), (7, -9), (11, 10)])
            model.Dot(body.At(x, y, 14.6f), 0x583018);
        model.Part(body, Material.Steel)
            .Tube((new(-15, -4, 6), 2.6f), (new(-22, -1, 6), 2.6f), (new(-22, 24, 6), 2.4f), (new(-25, 28, 6), 2.4f));
        model.Part(body, Cloth.Striped(Iron, Soot, 3, 0.3f)).Cylinder(new(-22, 3, 6), new(-22, 18, 6), 4.2f);
        // No smoke once the eyes are off, when the machine counts as shut down.
        for (int puff = 0; setting.Eyes != Eyes.Off && puff < 3; puff++)
        {
            // The puffs are a third of a life apart. When Phase completes a turn each has reached
            // the next one's place, so a loop shows no jump. Puff 1 at half a turn has age 0.5:
            // radius 4.5, its widest, and 9.5 up.
            float age = (puff + setting.Phase / MathF.Tau % 1) / 3, radius = 1.5f + float.SinPi(age) * 3;
            var at = body.At(-26, 31, 6) + new Vector3(age * 3, age * 19, 0);
            model.Disc(at, radius, 0x686078);
            // A lighter disc set up and to one side. The smallest puff is 1.5, so this radius
            // stays at 0.3 or more.
            model.Disc(at + Vector3.One * 0.8f, radius - 1.2f, 0xA8A0B0);
        }
    }

    private static void Head(Model model, Place head, Setting setting)
    {
        var lamp = Material.Glow(setting.Eyes switch
        {
            Eyes.Off => 0x484458,
            Eyes.Watching => 0x70F8FF,
            Eyes.Furious => 0xFF4030,
            _ =>
            0xFFFFFF
        });
        // Folding Z about the middle draws both eyes with one test, each centred 5.6 out. Crossed
        // keeps the points where the two distances nearly match, which makes an X. Otherwise the
        // lid slopes, from -0.8 at the inner corner to 2.8 at the outer, for a scowl.
        var visor = Soot.With(lamp, point =>
        {
            float across = MathF.Abs(point.Z) - 5.6f, up = point.Y - 2;
            return setting.Eyes == Eyes.Crossed
                ? MathF.Abs(MathF.Abs(across) - MathF.Abs(up)) < 0.9f && MathF.Abs(up) < 3
                : MathF.Abs(across) < 3.6f && up > -2.4f && up < 1 + across * 0.5f;
        });
        model.Part(head, Yellow.With(visor, point => point is { X: > 8, Y: > -2 and < 6.5f, Z: > -10.4f and < 10.4f }))
            .Box(new(0, 1, 0), new(20, 17, 23), 2.4f);
        model.Part(head, Hazard).Box(new(2, 9, 0), new(22, 3, 25), 1);
        // The jaw plate drops by 3 when it is furious or dazed.
        float gape = setting.Eyes is Eyes.Furious or Eyes.Crossed ? 3 : 0;
        model.Part(head, Material.Steel.With(Soot, point => point.X > 9 && Cloth.Band(point.Z, 3.6f) < 0.4f))
            .Box(new(5, -6.5f - gape, 0), new(14, 7, 21), 1.2f);
        model.Part(head, Iron).Cylinder(new(-2, 1, -13.5f), new(-2, 1, 13.5f), 4);
        // Doubling the angle gives two beams. One turn of Phase moves them half way round, where
        // the pattern matches itself, so loops close.
        var beacon = setting.Eyes == Eyes.Off ? Material.Satin(0x803028)
            : Material.Glow(0xF04828)
                .With(Material.Glow(0xFFF0A0), point => MathF.Cos(MathF.Atan2(point.Z, point.X) * 2 - setting.Phase) > 0.5f);
        model.Part(head, beacon).Limb(new(0, 11, 0), 4, new(0, 15, 0), 3.6f);
    }

    private static void Mast(Model model, Place mast, Place body, Setting setting)
    {
        // The inner mast's top, from 52 folded to 84 raised.
        float top = 52 + setting.Mast * 32;
        // Thrust pushes the carriage square to the leaning mast, and the forks tip about the
        // carriage.
        var carriage = mast.Moved(5 + setting.Thrust, setting.Forks - 4, 0).Pitched(setting.ForkPitch);
        model.Part(mast, Iron).Box(new(0, top, 0), new(5, 4, 26));
        model.Part(carriage, Hazard).Box(new(0, 9, 0), new(3, 17, 30));
        foreach (int side in (int[])[-1, 1])
        {
            // These rails are 44 long and hang from the top. Folded, they span 8 to 52, mostly
            // within the outer rails' 0 to 50; raised, they span 40 to 84 and still overlap by 10.
            model.Part(mast, Material.Steel).Box(new(0, top - 22, side * 11), new(3.4f, 44, 3));
            model.Part(mast, Iron.With(Soot, point => MathF.Abs(point.X) < 1 && Cloth.Band(point.Y, 5) < 0.4f))
                .Box(new(0, 25, side * 11), new(6, 50, 5));
            model.Part(carriage, Material.Steel.Lighter)
                .Plate([(1, 15), (1, -2.4f), (ForkLength - 6, -2.4f), (ForkLength, 0.6f), (5, 2.2f), (4.4f, 15)], 5, side * 12);
            // The hand follows the forks but stops at the mast's top: forks at 82 would put it at
            // 86, and it is held at 84.
            Vector3 shoulder = body.At(-2, 3, side * 17), grip = mast.At(-2, MathF.Min(setting.Forks + 4, top), side * 15);
            // Each half of the arm is at least 52% of the distance, so the two can meet at any
            // stretch. At 50 apart they are 26 each.
            var (elbow, _) = Rig.Reach(shoulder, grip, MathF.Max(19, Vector3.Distance(shoulder, grip) * 0.52f), body.Towards(-1, -1, 0));
            model.Part(Place.World, Material.Steel).Limb(elbow, 2.2f, grip, 2.2f);
            model.Part(Place.World, Iron).Limb(shoulder, 3.4f, elbow, 3.4f).Limb(elbow, 4, Vector3.Lerp(elbow, grip, 0.5f), 3.4f)
                .Ball(grip, 3.6f);
            model.Part(body, Material.Satin(0xE05828)).Cylinder(new(-2, 4, side * 14), new(-2, 4, side * 22), 7.4f, 6, 1.5f);
            model.Part(body, Material.Steel).Ball(new(-2, 4, side * 21.5f), 2.6f);
            // Each side adds one slanted bar per link, and the two passes cross to make the X
            // shapes. At Thrust 25 a link spans 9, so three cover 27 and end 1 short of the
            // carriage.
            for (int link = 0; setting.Thrust > 3 && link < 3; link++)
            {
                var tongs = mast.Moved(2, setting.Forks + 5, 9 + side);
                float span = (setting.Thrust + 2) / 3;
                model.Part(tongs, Material.Satin(0xE05828))
                    .Limb(new(link * span, side * 6, 0), 1.5f, new(link * span + span, -side * 6, 0), 1.5f);
            }
        }

        if (setting.Rushing)
            Flourishes.Rush(model, carriage.At(ForkLength, 0, 14));
        // The trail runs from 54 to 10 below the fork tips, bulging 7 forwards, as if they had
        // just been swung up.
        if (setting.Heaving)
            model.Smear(0x8CB4F0, 12,
                along => (carriage.At(ForkLength, 0, 0) + new Vector3(float.SinPi(along) * 7, along * 44 - 54, 0), -Vector3.UnitX));
    }
}
