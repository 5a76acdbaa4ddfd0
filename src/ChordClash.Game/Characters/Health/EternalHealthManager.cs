/*
 * Replaces the four operations that change health with empty ones, so neither the value nor the
 * delegate is touched. The owner still needs a PersonalID with Health when this is built, or the
 * delegate's constructor throws.
 */
namespace ChordClash.Game;

/// <summary>For things whose health never changes.</summary>
public sealed class EternalHealthManager(ISomething something) : HealthManager(new DefaultHealthBehaviourDelegate(something))
{
    public override void Decrease(Hit hit)
    {
    }

    public override void Increase(IMedicine medicine)
    {
    }

    public override void Reset()
    {
    }

    public override void Clear()
    {
    }
}
