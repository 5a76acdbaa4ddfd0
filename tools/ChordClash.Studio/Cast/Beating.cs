using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>The clips in which a thug comes off worst. Kinds differ in what they call them.</summary>
internal static class Beating
{
    public static (string Name, Move Move)[] Clips(
        Moves moves, string firstHurt, string thrown, string secondHurt = "bitten-punch-2", string fall = "bitten-falldown") =>
    [
        ($"{firstHurt}-animation", moves.HitHigh()),
        ($"{secondHurt}-animation", moves.HitLow()),
        ($"{fall}-animation", moves.FallDown()),
        ($"{thrown}-animation", moves.Thrown()),
        ("recover-animation", moves.Recover()),
        ("dizzy-animation", moves.Dizzy()),
    ];

    /// <summary>The same for one who keeps hold of his weapon throughout.</summary>
    public static IEnumerable<(string Name, Move Move)> Armed(Pose stance, string firstHurt, string thrown) =>
        Clips(new Moves(stance), firstHurt, thrown).Select(clip => (clip.Name, clip.Move.Posed(pose =>
            clip.Name.StartsWith("bitten-punch", StringComparison.Ordinal) ? Rocked(stance, pose) : pose with { NearGrip = Grip.Fist })));

    /// <summary>A flinch is too short for a change of grip, so the weapon only rocks where the stance holds it.</summary>
    private static Pose Rocked(Pose stance, Pose flinch)
    {
        if (stance.Hold is not { } held)
            return flinch with { NearGrip = Grip.Fist };

        // One that the far hand stands on the floor has no room to follow the trunk.
        float tilt = (stance.Lean - flinch.Lean) * (held.Near is null ? .3f : 1.5f);
        var at = Place.World.Moved(flinch.Hip).Pitched(tilt).At(held.At - stance.Hip);
        return flinch.Gripping(Grip.Fist, held.Far is null ? Grip.Open : Grip.Fist)
            with
        { Hold = held with { At = at, Angle = held.Angle + tilt } };
    }
}
