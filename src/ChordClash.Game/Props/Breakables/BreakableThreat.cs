/*
 * Holds the identity, health manager and sprite size behind the answers that its subclasses give
 * as threats. A subclass calls StandWhole from OnCreate before these are asked for, since the
 * three fields hold nothing usable until then. Movement, blows and death are left abstract, while
 * facing and inertia are plain properties that a subclass may override.
 */
namespace ChordClash.Game;

/// <summary>What the crate and the totem share: a breakable prop with a place, a size and a health, which blows can reach.</summary>
public abstract class BreakableThreat : BreakableStuffManager, IStuffThreat
{
    private PersonalID _personalID = null!;
    private HealthManager _healthManager = null!;
    private Vector2 _spriteSize;

    public float X => Position.X;

    public float Y => Position.Y;

    public float Z => Position.Z;

    public virtual Vector3 DeltaPosition { get; set; }

    public virtual SenseEnum CurrentSense { get; set; } = SenseEnum.IRRELEVANT;

    public virtual SenseEnum InertiaSense { get; set; } = SenseEnum.IRRELEVANT;

    public abstract bool Visible { get; set; }

    public IVehicle? Vehicle => null;

    public abstract void MoveTo(float x, float y);

    public abstract void MoveTo(float x, float y, float z);

    public abstract void MoveToH(float stepX, float stepZ);

    public abstract void StepTo(float stepX, float stepZ);

    public abstract void Flip();

    public abstract bool IsTouchingOn(ISomething something);

    public abstract bool IsKilled();

    public abstract void HitMe(Hit hit);

    public abstract void EnqueueExplosionHit(Hit hit);

    public abstract void Die();

    /// <summary>
    /// Writes through the virtual property, so it has no effect where a subclass ignores the
    /// setter, as the crate does.
    /// </summary>
    public void ResetInertia() => InertiaSense = SenseEnum.IRRELEVANT;

    public float GetWidth() => _spriteSize.X;

    public float GetHeight() => _spriteSize.Y;

    public Vector3 GetVector3() => Position;

    public virtual bool IsEmbrancingTo(ISomething something) => something is ICharacter && something.IsEmbrancingTo(this);

    public bool IsFlying() => false;

    public bool InHorizontalDeadZone(float x, float y) => false;

    public PersonalID GetPersonalID() => _personalID;

    public HealthManager GetHealthManager() => _healthManager;

    public void Heal() => throw new NotSupportedException();

    /// <summary>
    /// The PersonalID is in place before createHealthManager runs, so a manager that reads the
    /// health through this prop finds it. The sprite size is read once, and later changes to the
    /// sprite do not reach GetWidth.
    /// </summary>
    protected void StandWhole(float health, Func<HealthManager> createHealthManager)
    {
        _personalID = new PersonalID { Health = new Health { PercentualValue = health } };
        _healthManager = createHealthManager();
        _spriteSize = SceneObject.Get<SpriteRenderer>().Size;
        StuffState = GenericStuffStateEnum.GOOD;
    }
}
