namespace ChordClash.Studio.Figures;

public sealed partial class Moves
{
    /// <summary>The lead fist at full stretch, about 72 pixels out.</summary>
    public Pose Jabbing => stance.Body(6, 58, 11, 62).Hands(6, 84, 66, 92) with { FarElbow = new(0, -1, -1) };

    /// <summary>The rear fist at full stretch, about 64 pixels out, with the heel turned up behind it.</summary>
    public Pose Crossing =>
        (stance with { NearElbow = new(0, -1, 1) }).Body(3, 57, 13, -6).Hands(66, 90, 0, 74)
            .Feet(stance.NearFoot.X - 9, 11, stance.FarFoot.X, Pose.Ankle, -32);

    /// <summary>The rear leg thrust out at stomach height, about 70 pixels.</summary>
    public Pose Kicking => stance.Body(3, 63, -24, 30, 12).Hands(-28, 72, 14, 94).Feet(62, 72, 0, Pose.Ankle, 78);

    /// <summary>In the air, with the lead leg out and the other folded under.</summary>
    public Pose FlyingKicking => stance.Body(-7, 52, -28, 55, 22).Hands(-40, 74, 16, 80).Feet(-4, 32, 62, 42, -50, 72).Blown(-2, 0.8f);

    /// <summary>
    /// A blow that shows itself coming: a wind-up held for <paramref name="warning"/> ticks, the strike, an overshoot, the way back.
    /// </summary>
    public Move Blow(Pose windUp, Pose strike, Blur blur, int warning = 10) => Move.Once(
        stance.Towards(windUp, 0.6f).For(3),
        windUp.For(warning),
        strike.Strike(4, blur),
        strike.Swayed(1.5f, -1).Shouting().For(7),
        strike.Towards(stance, 0.55f).For(5),
        strike.Towards(stance, 0.9f).For(4));

    public Move Kick(int warning = 8)
    {
        var chambered = stance.Body(2, 63, -8, 30, 10).Hands(-12, 78, 22, 94).Feet(14, 40, 2, Pose.Ankle, -20);
        return Move.Once(
            stance.Body(4, 57, 12, 55).Feet(stance.NearFoot.X, 10, 10, Pose.Ankle, -35).For(4),
            chambered.For(warning),
            Kicking.Strike(4, Blur.NearFoot),
            Kicking.Swayed(1, 0).Shouting().For(8),
            chambered.For(5),
            stance.Swayed(1, -3).For(5));
    }

    /// <summary>Holds its last picture until the landing.</summary>
    public Move FlyingKick(int warning = 5) => Move.Once(
        Tucked.Blown(-0.6f, 0).For(warning),
        FlyingKicking.Strike(5, Blur.FarFoot),
        FlyingKicking.Shouting().For(7),
        FlyingKicking.Blown(-2, 1.4f).Shouting().For(16));
}
