/*
 * Carries a blow from its arrival to its effect on the victim. HitMe turns away blows on the
 * invincible or the killed and passes the rest to the handler from GetHitMeDelegate, by default
 * TakeBlow. That handler readies the victim, lets a guard or a resting body end the matter, then
 * shows the blow, takes the health and, if the victim survives, has React choose the animation and
 * impulse.
 */
namespace ChordClash.Game;

// Taking blows.
public abstract partial class CharacterBase
{
    private const float SparkLift = 10;

    public bool IsInvencicle { get; set; }

    /// <summary>Picks between the two flinches, starting with true.</summary>
    protected AlternateAlgoritm<bool> AlternateHitMeAlgoritm { get; } = new([true, false]);

    public virtual void HitMe(Hit hit)
    {
        if (IsInvencicle || IsKilled())
            return;
        try
        {
            GetHitMeDelegate()(hit);
        }
        finally
        {
            // Runs after a blocked blow or an exception too, so a victim who was mid-strike does
            // not stay marked as striking.
            EndHit();
        }
    }

    /// <summary>Takes a blast through its own queue, so that of many blasts in a row only the last one lands.</summary>
    public void EnqueueExplosionHit(Hit hit)
    {
        HitQueue.Reset();
        HitQueue.Provocate(hit.Source, hit.Victim, hit.Action, hit.Classification);
    }

    /// <summary>The spark and the sound of a blow.</summary>
    public virtual void Show(Hit hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        // A spark that cannot be made is only logged, so the sound still plays and TakeBlow goes
        // on to take the health.
        try
        {
            var spark = PrefabSingletonFactory.GetPrefabInstance(hit).Instantiate(GetHitPosition());
            spark.GetInChildren<HitManager>().Alternate = hit.Alternate;
            if (CurrentSense == SenseEnum.RIGHT)
                spark.Mirror();
        }
        catch (Exception error)
        {
            Log.Error($"Error during showing hit asset: {error}");
        }

        GetSoundPlayer().Play(hit.GetSoundName());
    }

    public virtual void ThrowToTheFloor(SenseEnum sense)
    {
        GetSoundPlayer().Play(SoundNames.CriticalHit);
        _impulseQueueManager.Reset().Push(new InjureImpulseRequest(), ActionCharacterEnum.WALKING, sense);
        ChangeAnimation(ActionCharacterEnum.BITTEN_FALLDOWN, force: true);
        // Has to come after the observer's reset in TakeBlow, which would lift this suppression
        // and let a standing command in before the animator takes up the fall.
        CommandObserver.DisableIdleing();
    }

    protected virtual Vector3 GetHitPosition() => Position + new Vector3(0, SparkLift, 0);

    /// <summary>
    /// A kind that overrides this replaces the whole of TakeBlow, yet keeps the checks and the
    /// closing EndHit of HitMe.
    /// </summary>
    protected virtual Action<Hit> GetHitMeDelegate() => TakeBlow;

    /// <summary>A thrown body hurts only while it flies.</summary>
    private static bool IsFromBodyAtRest(Hit hit) =>
        hit is { Classification: HitClassifyEnum.CRITICAL, Source: IEnemyCharacter body }
        && hit.Action == ActionCharacterEnum.GENERIC_HIT
        && body.CurrentStatus == EnemyActionCharacterEnum.BEEN_THROWN
        && !body.IsFlying();

    private void TakeBlow(Hit hit)
    {
        if (IsPaused())
            Resume();
        CommandObserver.Reset();
        _projectileManager?.Clear();

        var sense = hit.Source?.CurrentSense ?? SenseEnum.IRRELEVANT;
        // Equal senses mean a blow from behind. With the victim at X 50 and the attacker at X 40,
        // both facing right, the turn puts the attacker in front, so the guard check below can
        // succeed.
        if (hit.Source is not IProjectile && sense == CurrentSense)
            Flip();
        // A source that is no ICharacter becomes null here and IsFacing is then false, so guarding
        // does not stop it.
        if (CurrentStatus == ActionCharacterEnum.DEFENSE && IsFacing(hit.Source as ICharacter))
        {
            _impulseQueueManager.Push(new DefenseImpulseRequest(), ActionCharacterEnum.WALKING, sense);
            return;
        }

        if (IsFromBodyAtRest(hit))
        {
            (hit.Source as CharacterBase)?.ClearHitQueue();
            return;
        }

        Show(hit);
        GetHealthManager().Decrease(hit);
        if (!IsKilled())
            React(hit, sense);
    }

    private void React(Hit hit, SenseEnum sourceSense)
    {
        // A blast without an action, or one that comes while an explosion impulse is still queued,
        // matches no case: it has cost health but changes neither pose nor motion.
        switch (hit.Classification)
        {
            case HitClassifyEnum.NORMAL:
                Flinch();
                break;
            case HitClassifyEnum.CAUSES_DIZZINESS:
                ChangeAnimation(ActionCharacterEnum.DIZZY);
                break;
            case HitClassifyEnum.CRITICAL:
                (hit.Source as CharacterBase)?.ClearHitQueue();
                ThrowToTheFloor(hit.Source is IProjectile ? sourceSense.Inverse() : sourceSense);
                break;
            case HitClassifyEnum.THROWED_RESULT when hit.Action is not null:
                _impulseQueueManager.Reset().Push(new BounceImpulseRequest(), CurrentStatus, InertiaSense);
                break;
            case HitClassifyEnum.EXPLOSION when hit.Action is not null && !_impulseQueueManager.Contains<ExplosionImpulseRequest>():
                BlowAway();
                break;
        }
    }

    private void Flinch() =>
        ChangeAnimation(AlternateHitMeAlgoritm.Next() ? ActionCharacterEnum.BITTEN : ActionCharacterEnum.BITTEN2, force: true);

    private void BlowAway()
    {
        _impulseQueueManager.Clear();
        _impulseQueueManager.Push(new ExplosionImpulseRequest(), CurrentStatus, CurrentSense.Inverse());
        ChangeAnimation(ActionCharacterEnum.BITTEN_FALLDOWN);
        (this as IEnemyCharacter)?.GetCurrentWalkingAlgorithm()?.Reset();
    }
}
