namespace ChordClash.Game;

/// <summary>Anything on the play field that can be hit. Sizes are in world units.</summary>
public interface ISomething
{
    bool Visible { get; set; }

    /// <summary>Itself, when it is one.</summary>
    IVehicle? Vehicle { get; }

    float GetWidth();

    float GetHeight();

    Vector3 GetVector3();

    bool IsTouchingOn(ISomething something);

    /// <summary>Whether it is close enough to grab that thing.</summary>
    bool IsEmbrancingTo(ISomething something);

    bool IsFlying();

    bool IsKilled();

    void HitMe(Hit hit);

    void EnqueueExplosionHit(Hit hit);

    void Flip();

    PersonalID GetPersonalID();

    HealthManager GetHealthManager();

    void Die();

    void Heal();

    /// <summary>Whether that point lies in a margin of the view.</summary>
    bool InHorizontalDeadZone(float x, float y);
}
