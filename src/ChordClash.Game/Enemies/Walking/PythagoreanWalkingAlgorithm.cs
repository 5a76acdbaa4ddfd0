namespace ChordClash.Game;

/// <summary>Straight at the opponent, at a pace that changes every few seconds.</summary>
public sealed class PythagoreanWalkingAlgorithm : WalkingAlgorithmBase
{
    private readonly SpeedReducerSupport _speedReducerSupport = new SpeedReducerSupport().RegisterReducer(0.5f).RegisterReducer(0.7f);

    public override GeoPoint Walk(IEnemyCharacter character, ICharacter opponent, float deltaTime)
    {
        _speedReducerSupport.Scan(Time.Delta);
        float step = _speedReducerSupport.GetSpeed(character);

        var target = new Vector2(opponent.X, opponent.Z);
        var offset = new Vector2(character.X, character.Z) - target;
        float distance = offset.Length();
        if (distance is 0 or float.NaN)
            return new RectGeoPoint(character.X, character.Z);

        // Scale and progression count only on the opponent's right, from where the last step does not cross over either.
        bool isOnTheRight = offset.X > 0;
        offset *= 1 - step * (isOnTheRight ? Scale * (int)Progression : 1) / distance;
        return new RectGeoPoint(target.X + (isOnTheRight ? MathF.Abs(offset.X) : offset.X), target.Y + offset.Y);
    }

    public override void Reset() => _speedReducerSupport.Reset();
}
