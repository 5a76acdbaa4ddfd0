/*
 * Turns lists of Ride into clips for one rider on one machine. Cruise, Swerve, Crash and the
 * flinches vary the seated pose and pass their rides to Once, which numbers them and has Draw
 * render each in a model of its own. Pictures are drawn in parallel, so the machine and effect
 * delegates must not share changing state.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>Someone on a motorcycle, riding to the right, and drawn smaller than on foot so that a pack fits the road.</summary>
public sealed class Rider(Look look, Action<Model, Place, float, bool> machine, Pose seated)
{
    /// <summary>
    /// Towards is also the bank from which Banked throws sparks.
    /// </summary>
    public const float Scale = 0.8f, Towards = 18, Away = -34;

    private const float HeadScale = 1.2f;
    private const int LoopPictures = 4;

    /// <summary>
    /// This replaces the size and head of the look passed in, whatever they were; its other
    /// proportions stay.
    /// </summary>
    private readonly Look _look = look with { Build = look.Build with { Size = Scale, Head = HeadScale } };

    /// <summary>Cruising, jumping and flinching, which are alike for all riders.</summary>
    public IEnumerable<Clip> Riding =>
    [
        Cruise("riding-stand-animation", 0),
        Once("riding-jumping-animation", new[] { 10, 20, 24, 22, 17, 11, 4, -3, -6, 0 }.Select((angle, i) =>
            new Ride(seated.Shouting().Blown(-3, i * 0.5f - 1) with { Hip = seated.Hip + new Vector3(2, 6, 0) }, 6) { Wheelie = angle })),
        Flinch("riding-hurt-1-animation", seated with { Lean = seated.Lean - 26, Curl = -14, Nod = -24, NearGrip = Grip.Open }, 7),
        Flinch("riding-hurt-2-animation", seated with { Lean = seated.Lean + 14, Curl = 22, Nod = 22 }, -5),
    ];

    /// <summary>
    /// AsOrdered keeps the pictures in sequence although they finish in any order. Phase advances a
    /// quarter turn per picture, so a loop of four joins up with its start.
    /// </summary>
    public Clip Once(string name, params IEnumerable<Ride> rides) =>
        new(name, Loop: false, [.. rides.AsParallel().AsOrdered().Select((ride, i) => Draw(ride, i * MathF.Tau / LoopPictures))]);

    /// <summary>Over the handlebars, and along the road on his back beside the sliding machine.</summary>
    public Clip Crash(int ticks, int slidingPictures, Func<Pose, Pose> clutching)
    {
        // Diving and sprawled both start from this pose and pass through clutching, which lets the
        // caller put something in the rider's hands. The spin then runs on from -55 to about -272
        // without turning back.
        var flung = Pose.Guard.Hurt().Gripping(Grip.Open, Grip.Open).Blown(-2, 1);
        var diving = clutching(flung.Body(0, 60, 0, 40, -14, -20).Hands(14, 128, 30, 122).Feet(-20, 10, 4, 12, -40, -40));
        var sprawled = clutching(flung.Body(0, 60, 0, 35, 8, 14).Hands(4, 116, 26, 100).Feet(0, 4, 16, 16, -20, -20));
        // He is still in the saddle in the first picture, so Thrown is unset and the pipes still
        // burn.
        return Once("riding-been-falldown-animation",
        [
            new(seated.Hurt().Swayed(4, 5), ticks) { Wheelie = -12 },
            new(diving.Shifted(14, 40) with { Spin = -55 }, ticks) { Wheelie = -30, Thrown = true },
            new(diving.Shifted(36, 56) with { Spin = -125 }, ticks) { Wheelie = -42, Lag = 8, Bank = -20, Lift = 5, Thrown = true },
            new(sprawled.Shifted(52, 22) with { Spin = -200 }, ticks) { Wheelie = -22, Lag = 18, Bank = -40, Lift = 5, Thrown = true },
            .. Enumerable.Range(0, slidingPictures).Select(i =>
                new Ride(sprawled.Shifted(62, i == 1 ? -42 : -50).Blown(-2, 0.6f) with { Spin = i == 1 ? -282 : -272 }, ticks)
                {
                    // The machine lies almost flat and slides. The second sliding picture lifts it
                    // by 4 and the rider by 8, a single bounce.
                    Bank = -66,
                    Lag = 30,
                    Lift = i == 1 ? 10 : 6,
                    Thrown = true,
                    Effect = (model, rig) => Running.Sparks(model, new(-36, 5, 20), 18, rig.Phase),
                }),
        ]);
    }

    public Clip Cruise(string name, float bank) =>
        Once(name, Enumerable.Range(0, LoopPictures).Select(i => Banked(bank, i))) with { Loop = true };

    /// <summary>Into a lean at once, and slowly out of it.</summary>
    public Clip Swerve(string name, float bank) =>
        Once(name, new[] { 0.6f, 1, 1, 1, 1, 1, 1, 1, 0.8f, 0.55f, 0.3f, 0.1f }.Select((share, i) => Banked(bank * share, i)));

    /// <summary>
    /// Integer division raises the hips by one in pictures 2 and 3 of every four. In a swerve the
    /// bank is already scaled, so at 18 a share of 0.6 gives 10.8 and no sparks, and only the full
    /// lean throws them.
    /// </summary>
    private Ride Banked(float bank, int picture) => new(seated with { Hip = seated.Hip + Vector3.UnitY * (picture / 2 % 2) }, 2)
    {
        Bank = bank,
        Effect = bank >= Towards ? (model, rig) => Running.Sparks(model, new(-14, 2, 16), 8, rig.Phase) : null,
    };

    /// <summary>
    /// Wheelie halves and the bank swings -10, 12, -6, 3 while the pose returns to the seat, so the
    /// wobble dies away.
    /// </summary>
    private Clip Flinch(string name, Pose struck, float wheelie) => Once(name,
        new Ride(struck.Hurt(), 5) { Wheelie = wheelie, Bank = -10 }, new Ride(struck.Hurt(), 5) { Wheelie = wheelie / 2, Bank = 12 },
        new Ride(struck.Towards(seated, 0.45f).Hurt(), 4) { Bank = -6 }, new Ride(struck.Towards(seated, 0.8f), 2) { Bank = 3 });

    private Frame Draw(Ride ride, float phase)
    {
        var model = new Model();
        machine(model, ride.Machine.Scaled(Scale), phase, !ride.Thrown);
        // In the saddle the machine's frame is his floor, so he tilts with it. Thrown, he gets the
        // level road, 26 along z from its origin. The frame is passed unscaled because his look
        // already carries Scale.
        var rig = new Rig(_look, ride.Pose, phase: phase, floor: ride.Thrown ? Place.World.Moved(0, 0, 26) : ride.Machine);
        Performer.Draw(model, _look, rig);
        ride.Effect?.Invoke(model, rig);
        return new Frame(model.Render(), ride.Ticks);
    }
}
