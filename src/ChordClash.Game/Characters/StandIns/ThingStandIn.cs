namespace ChordClash.Game;

/// <summary>Stands for a movable thing, and passes everything on to it. It may sit on a scene object, but need not.</summary>
public abstract class ThingStandIn<T> : Component, ISomething, IMobile
    where T : class, ISomething, IMobile
{
    /// <summary>
    /// X and Z can be overridden, but GetVector3 and the touch tests still ask Inner, so an
    /// override does not reach them.
    /// </summary>
    public virtual float X => Inner.X;

    public float Y => Inner.Y;

    public virtual float Z => Inner.Z;

    public Vector3 DeltaPosition { get => Inner.DeltaPosition; set => Inner.DeltaPosition = value; }

    public SenseEnum CurrentSense { get => Inner.CurrentSense; set => Inner.CurrentSense = value; }

    public SenseEnum InertiaSense { get => Inner.InertiaSense; set => Inner.InertiaSense = value; }

    public bool Visible { get => Inner.Visible; set => Inner.Visible = value; }

    public virtual IVehicle? Vehicle => Inner.Vehicle;

    protected abstract T Inner { get; }

    public void MoveTo(float x, float y) => Inner.MoveTo(x, y);

    public void MoveTo(float x, float y, float z) => Inner.MoveTo(x, y, z);

    public void MoveToH(float stepX, float stepZ) => Inner.MoveToH(stepX, stepZ);

    public void StepTo(float stepX, float stepZ) => Inner.StepTo(stepX, stepZ);

    public void ResetInertia() => Inner.ResetInertia();

    public float GetWidth() => Inner.GetWidth();

    public float GetHeight() => Inner.GetHeight();

    public Vector3 GetVector3() => Inner.GetVector3();

    public bool IsTouchingOn(ISomething something) => Inner.IsTouchingOn(something);

    public bool IsEmbrancingTo(ISomething something) => Inner.IsEmbrancingTo(something);

    public bool IsFlying() => Inner.IsFlying();

    public bool IsKilled() => Inner.IsKilled();

    public void HitMe(Hit hit) => Inner.HitMe(hit);

    public void EnqueueExplosionHit(Hit hit) => Inner.EnqueueExplosionHit(hit);

    public void Flip() => Inner.Flip();

    public HealthManager GetHealthManager() => Inner.GetHealthManager();

    public void Die() => Inner.Die();

    public void Heal() => Inner.Heal();

    public virtual PersonalID GetPersonalID() => Inner.GetPersonalID();

    public virtual bool InHorizontalDeadZone(float x, float y) => Inner.InHorizontalDeadZone(x, y);
}
