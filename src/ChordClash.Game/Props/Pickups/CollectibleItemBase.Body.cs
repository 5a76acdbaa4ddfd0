/*
 * Gives a pickup the position, facing and size that movement code asks for. The moves all end in
 * the three-argument MoveTo, which writes Position and then DeltaPosition. The fighting side of
 * ISomething is implemented explicitly and throws.
 */
namespace ChordClash.Game;

// An item as a thing on the play field: it can be moved and measured, but takes no part in a fight.
public abstract partial class CollectibleItemBase : IMobile, ISomething
{
    public float X => Position.X;

    public float Y => Position.Y;

    public float Z => Position.Z;

    public Vector3 DeltaPosition { get; set; }

    public SenseEnum CurrentSense { get; set; } = SenseEnum.IRRELEVANT;

    public SenseEnum InertiaSense { get; set; } = SenseEnum.IRRELEVANT;

    public bool Visible { get; set; }

    public IVehicle? Vehicle => null;

    public void MoveTo(float x, float y) => MoveTo(x, y, Z);

    public void MoveTo(float x, float y, float z)
    {
        Position = new Vector3(x, y, z);
        DeltaPosition = Position - DeltaPosition;
    }

    /// <summary>
    /// Moves across the field and keeps the present height Y, whereas the two-argument MoveTo keeps
    /// the depth Z.
    /// </summary>
    public void MoveToH(float x, float z) => MoveTo(x, Y, z);

    /// <summary>
    /// Only stepX follows the facing: where the sense's value is -1, a stepX of 3 takes X from 10
    /// to 7, while stepZ is added as it is.
    /// </summary>
    public void StepTo(float stepX, float stepZ) => MoveTo(X + stepX * CurrentSense.GetValue(), Y, Z + stepZ);

    public void ResetInertia() => InertiaSense = SenseEnum.IRRELEVANT;

    /// <summary>
    /// Measured in Setup, so the widening during the fade does not change it.
    /// </summary>
    public float GetWidth() => _currentSpriteSize.X;

    /// <summary>
    /// Z is right here, since GetSpriteSize stores the sprite's height there.
    /// </summary>
    public float GetHeight() => _currentSpriteSize.Z;

    public Vector3 GetVector3() => Position;

    /// <summary>
    /// From here on the members throw and can be reached only through ISomething, so code that
    /// handles mixed ISomething objects must not call them on a pickup.
    /// </summary>
    bool ISomething.IsTouchingOn(ISomething something) => throw new NotImplementedException();

    bool ISomething.IsEmbrancingTo(ISomething something) => throw new NotImplementedException();

    bool ISomething.IsFlying() => throw new NotImplementedException();

    bool ISomething.IsKilled() => throw new NotImplementedException();

    bool ISomething.InHorizontalDeadZone(float x, float y) => throw new NotImplementedException();

    void ISomething.HitMe(Hit hit) => throw new NotImplementedException();

    void ISomething.EnqueueExplosionHit(Hit hit) => throw new NotImplementedException();

    void ISomething.Flip() => throw new NotImplementedException();

    void ISomething.Heal() => throw new NotImplementedException();

    PersonalID ISomething.GetPersonalID() => throw new NotImplementedException();

    HealthManager ISomething.GetHealthManager() => throw new NotImplementedException();
}
