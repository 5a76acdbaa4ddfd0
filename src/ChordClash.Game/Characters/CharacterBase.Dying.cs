/*
 * Takes a character from an emptied life to its next one or to its removal. Die queues the steps
 * on DestroyingSchedule: health to zero, a fall, a short wait, then OnDying. With a life left it
 * blinks, invincible, gets its health reset and recovers; otherwise PassAway shouts and later
 * destroys its root object. These timers advance only while the frame scans their schedules.
 */
namespace ChordClash.Game;

// Losing a life, and the last one.
public abstract partial class CharacterBase
{
    private const float DyingDelay = 0.2f;
    private const float InvincibleTime = 10;
    private const float BlinkPeriod = 0.02f;
    private const float ShoutDelay = 1;
    private const float ShoutVolume = 0.7f;
    private const float RemovalDelay = 2;

    private readonly Schedule _onDyingSchedule = new();

    /// <summary>Raised for every life lost.</summary>
    public event EventHandler? DyingEvent;

    protected QueueScheduler DestroyingSchedule { get; } = new();

    public abstract void Heal();

    // A template has no record yet.
    public bool IsKilled() => GetPersonalID() is { Health.IsUsedUp: true };

    /// <summary>
    /// Used-up health alone is not death: with a life left the character is killed but not dead,
    /// and may still get up.
    /// </summary>
    public bool IsDead() => IsDestroyed || (IsKilled() && !HasExtraLife());

    public bool HasExtraLife() => GetPersonalID() is { LifeCount: > 0 };

    public virtual void Die()
    {
        // Pending hits and a pending recovery are dropped first, so that neither acts on the
        // character while it is dying.
        HitQueue.Reset();
        RecoverSchedule.Reset();
        DestroyingSchedule.Reset();
        DestroyingSchedule
            .Register(() => GetPersonalID().Health?.PercentualValue = 0)
            .Register(Collapse)
            .Wait(DyingDelay)
            .Register(() => OnDying());
    }

    /// <returns>Whether that was its last life.</returns>
    protected virtual bool OnDying()
    {
        IsInvencicle = true;
        if (IsDead())
            PassAway();
        else
            Blink();
        OnDyingEvent();
        // Asked after the event, so a handler that changes the life count affects the result.
        if (!HasExtraLife())
            return true;

        GetHealthManager().Reset();
        SetAlpha(1);
        // For half a second after a landing this is skipped, as GetUpAfterLanding has already
        // decided how the character gets up.
        if (!_hasJustLanded)
            TryPutYourSelfRecovered();
        return false;
    }

    protected virtual void OnDyingEvent() => DyingEvent?.Invoke(this, EventArgs.Empty);

    private void Collapse()
    {
        // A character already in the air or being thrown comes down by its own arc and needs no
        // second throw.
        if (!_hasJustLanded && !Flying && !IsBeingThrown)
            ThrowToTheFloor(CurrentSense.Inverse());
    }

    private void Blink()
    {
        int turn = 0;
        _onDyingSchedule.Reset();
        _onDyingSchedule.Register(InvincibleTime, () => IsInvencicle = false);
        // The alpha runs 0, 1, 0, 1 in steps of 0.02 seconds, until the ten-second timer above
        // ends the invincibility.
        _onDyingSchedule.RegisterEternalLoop(BlinkPeriod, () => SetAlpha(turn++ % 2), _ => KeepsBlinking());
    }

    private bool KeepsBlinking()
    {
        if (IsInvencicle)
            return true;
        // The last turn may have left the alpha at 0, which would keep the character invisible.
        SetAlpha(1);
        if (!HasExtraLife())
            PassAway();
        return false;
    }

    private void SetAlpha(float alpha) => Renderer.Tint = Renderer.Tint with { A = alpha };

    private void PassAway()
    {
        _schedule.Reset();
        _schedule.Register(ShoutDelay, Shout).Register(RemovalDelay, () =>
        {
            // Clears what is still queued from dying, leaving Remove as the only step.
            DestroyingSchedule.Reset();
            DestroyingSchedule.Register(Remove);
        });
    }

    private void Shout()
    {
        if (GetGender() != GenderEnum.IRRELEVANT)
            GetSoundPlayer().Play(new Sound(GetGender() == GenderEnum.FEMALE ? "female-voice" : "voice") { Volume = ShoutVolume });
    }

    private void Remove()
    {
        ForgetOpponents();
        EmbrancedThroableObject = null;
        GetRootGameObject().Destroy();
    }
}
