/*
 * Walks an enemy around a fixed centre, one small angle a frame, before he attacks. Walk passes
 * through stages kept in the fields: a straight approach while there is no circle to walk, the
 * circle while _lastAngle is a number above ChargeAngle, then a straight charge. A blocked path
 * overrides them all with a straight walk. Reset clears the angle and the centre, which starts the
 * circle afresh.
 */
namespace ChordClash.Game;

/// <summary>Closes in, circles the spot where the opponent then stood until it is on its left, and charges.</summary>
public sealed class SurroundOpponentWalkingAlgorithm : WalkingAlgorithmBase, IReliesOnFloorDetection
{
    private const float MaxDistance = 50;
    private const float StepAngle = -0.02f;
    private const double ChargeAngle = -3;

    private readonly PythagoreanWalkingAlgorithm _approach = new();
    private PythagoreanWalkingAlgorithm? _straightWalkingAlgorithm;
    private double _lastAngle = double.NaN;
    private Vector2? _refPoint;

    public override GeoPoint Walk(IEnemyCharacter character, ICharacter opponent, float deltaTime)
    {
        ArgumentNullException.ThrowIfNull(character);
        ArgumentNullException.ThrowIfNull(opponent);
        // The centre is taken once and kept until Reset, so the circle does not drift along with a
        // moving opponent.
        var centre = _refPoint ??= new Vector2(opponent.X, opponent.Z);
        if (_straightWalkingAlgorithm is not null)
            return _straightWalkingAlgorithm.Walk(character, opponent, deltaTime);
        // The angle runs down to -3, just short of -π, which lies on the centre's left. The charge
        // then follows the opponent's present place, not the centre.
        if (_lastAngle <= ChargeAngle)
            return _approach.Walk(character, opponent, 0);

        var offset = new Vector2(character.X, character.Z) - centre;
        double angle = double.IsNaN(_lastAngle) ? CalculateAngle(offset) : _lastAngle;
        if (double.IsNaN(angle))
        {
            // Dropping the centre makes the next frame take the opponent's new place, so the
            // distance is measured afresh during the approach.
            Reset();
            (_approach.Progression, _approach.Scale) = (Progression, Scale);
            return _approach.Walk(character, opponent, 0);
        }

        // Forward steps lower the angle: from 1 it takes about 200 steps of 0.02 to reach -3, at
        // scale 1 and before CPUDecorator's change. This frame's point still uses the old angle.
        _lastAngle = angle + CPUDecorator.ApplyX(Scale * StepAngle * (int)Progression);
        float radius = offset.Length();
        return new GeoPoint(centre.X + radius * Math.Cos(angle), centre.Y + radius * Math.Sin(angle));
    }

    public override void PathBlockedEvent(IEnemyCharacter character)
    {
        // Nothing clears this field again, so a blocked enemy walks straight for as long as this
        // rule object is in use.
        if (character.IsBlocked)
            _straightWalkingAlgorithm = new PythagoreanWalkingAlgorithm { Scale = Scale };
    }

    public override void Reset() => (_lastAngle, _refPoint) = (double.NaN, null);

    /// <summary>Not a number where there is no circle to walk: too far out, or on its very centre.</summary>
    private static double CalculateAngle(Vector2 offset)
    {
        // Acos covers only the upper half, so the sign of Y picks the side: (3, 4) gives about
        // 0.93 and (3, -4) about -0.93. At the centre, 0 / 0 gives NaN by itself.
        float radius = offset.Length();
        return radius > MaxDistance ? double.NaN : Math.Acos(offset.X / radius) * (offset.Y > 0 ? 1 : -1);
    }
}
