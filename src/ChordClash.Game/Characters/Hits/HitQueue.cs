/*
 * Turns an attacker's action into Hit objects and brings them to the victim. The Provocate
 * overloads lead to the last one, which picks the action, builds the hit, delivers or schedules
 * it, and registers a hit-stop if the source can freeze. Scan must be called with the frame time,
 * as it drives both the hit-stops and the schedule: without it, delayed blows do not land and
 * freezes neither start nor end. Deliver makes the victim react, raises the event, turns the
 * victim round and credits the hero.
 */
using System.Diagnostics.CodeAnalysis;

namespace ChordClash.Game;

/// <summary>An attacker's blows: it builds them, delivers them at once or later, and asks for the attacker's hit-stop.</summary>
public sealed class HitQueue
{
    private const float DefaultDelay = 0.2f;
    private const float DefaultFreezeTime = 0.2f;

    private readonly List<FreezeRequestQueue> _freezes = [];
    private readonly Schedule _schedule = new();
    private readonly AlternateAlgoritm<bool> _alternateAlgoritm = new([false, true]);

    /// <summary>Raised after each delivered blow.</summary>
    public event EventHandler<HitEventArgs>? ProvocatedEvent;

    /// <summary>Strikes at once, with the source's own hitting action.</summary>
    public Hit? Provocate(IThreat source, IThreat? victim, HitClassifyEnum classification) => source switch
    {
        ICharacter { HitLiveCurrentStatus: { } action } => Provocate(source, victim, action, classification, 0, Hit.FreezingTimeOf(action)),
        ICharacter => null,
        _ => Provocate(source, victim, null, classification, 0, DefaultFreezeTime),
    };

    /// <summary>Strikes at once, whatever <paramref name="deltaTime"/> says, with the source's action and a long hit-stop.</summary>
    public Hit? Provocate(IThreat source, IThreat? victim, HitClassifyEnum classification, float deltaTime) =>
        Provocate(source, victim, null, classification, 0, DefaultFreezeTime);

    /// <summary>Strikes a moment later.</summary>
    public Hit? Provocate([NotNull] IThreat? source, [NotNull] IThreat? victim, [NotNull] IHitActionCharacter? hitActionCharacter)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(victim);
        ArgumentNullException.ThrowIfNull(hitActionCharacter);
        return Provocate(source, victim, hitActionCharacter, hitActionCharacter.Classification);
    }

    public Hit? Provocate(
        [NotNull] IThreat? source,
        [NotNull] IThreat? victim,
        [NotNull] IHitActionCharacter? hitActionCharacter,
        HitClassifyEnum classifyEnum,
        float scheduleTime = DefaultDelay)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(victim);
        ArgumentNullException.ThrowIfNull(hitActionCharacter);
        // A Weight of 15 gives a hit-stop of 0.15 seconds.
        return Provocate(source, victim, hitActionCharacter, classifyEnum, scheduleTime, Hit.FreezingTimeOf(hitActionCharacter));
    }

    /// <summary>A flurry of blows, with one long hit-stop whatever <paramref name="freezeFrameTime"/> says.</summary>
    public void Provocate(
        IThreat source, IThreat? victim, IHitActionCharacter? newAction, HitClassifyEnum classification, float deltaTime,
        float freezeFrameTime, int amount)
    {
        // With a deltaTime of 0.1 and an amount of 3, the blows land after 0, 0.1 and 0.2. The
        // first lands inside this call and may kill, so the victim is asked again before each
        // further blow is queued.
        for (int i = 0; i < amount && victim?.IsKilled() == false; i++)
            Provocate(source, victim, newAction, classification, i * deltaTime, DefaultFreezeTime);
    }

    /// <summary>Strikes after <paramref name="deltaTime"/>, or inside this call when that is 0. The hit-stop does not wait.</summary>
    /// <returns>None when the victim is down or getting up, or there is no action to strike with.</returns>
    public Hit? Provocate(
        IThreat source, IThreat? victim, IHitActionCharacter? newAction, HitClassifyEnum classification, float deltaTime,
        float freezeFrameTime)
    {
        if (victim is null || IsOutOfReach(victim))
            return null;
        // A projectile's own action wins over the one passed in. A character uses the one passed
        // in, and falls back on its live action when there is none.
        var action = source is IProjectile projectile ? projectile.GetHitActionCharacter() : newAction;
        action ??= (source as ICharacter)?.HitLiveCurrentStatus;
        if (action is null)
        {
            Log.Warning("HitQueue.Provocate hadn't get a HitAction. It's gonna be ignored");
            return null;
        }

        // The constructor copies damage, kind and score from the action; the initializer then runs
        // and puts the caller's kind in place of the action's.
        var hit = new Hit(action, source, victim) { Classification = classification, Alternate = _alternateAlgoritm.Next() };
        // A delayed hit is returned before it lands, and Deliver or Reset may still drop it.
        if (deltaTime == 0)
            Deliver(hit, source, victim);
        else
            _schedule.Register(deltaTime, () => Deliver(hit, source, victim));

        // An interval of 0 lets the freeze start at the next Scan unless another is being served.
        // The action's key makes a flurry with one action count as a single hit-stop.
        if (source is IFreezable freezable && action is not NoFreezableHitActionCharacter)
            FreezesOf(freezable).RegisterFreeze(new FreezeRequest(action.GetKey(), freezeFrameTime, interval: 0, [victim]));
        return hit;
    }

    public void Scan(float deltaTime)
    {
        foreach (var freezes in _freezes)
            freezes.Scan(deltaTime);
        if (_freezes.TrueForAll(static freezes => freezes.IsEmpty()))
            _freezes.Clear();
        // Landing blows run outside handlers, which may call Provocate and add to the freeze list,
        // so this stays after the loop over that list.
        _schedule.Scan(deltaTime);
    }

    /// <summary>Drops the pending blows, and ends any hit-stop.</summary>
    public void Reset()
    {
        // Each queue has to be cleared before the list forgets it, or a source that is frozen now
        // would stay frozen.
        _freezes.ForEach(static freezes => freezes.Clear());
        _freezes.Clear();
        _schedule.Reset();
    }

    /// <summary>
    /// Counts only blows still to land; a running hit-stop does not matter here.
    /// </summary>
    public bool HasQueue() => _schedule.HasEvent();

    public bool IsEmpty() => !HasQueue();

    /// <summary>
    /// Tested when a blow is asked for, not again when a delayed one lands. A victim that is not a
    /// character is never out of reach.
    /// </summary>
    private static bool IsOutOfReach(IThreat victim) =>
        victim is ICharacter { CurrentStatus: var status }
        && (status == ActionCharacterEnum.BITTEN_FALLDOWN || status == ActionCharacterEnum.RECOVER);

    private void Deliver(Hit hit, IThreat source, IThreat victim)
    {
        // A delayed blow can find its victim destroyed or without health by now. It is then
        // dropped whole: no event, no turn and no score.
        if (victim is Component { IsDestroyed: true } || victim.GetPersonalID() is { Health.PercentualValue: <= 0 })
            return;
        victim.HitMe(hit);
        ProvocatedEvent?.Invoke(this, new HitEventArgs { Hit = hit });
        // Equal senses mean that both look the same way, so the victim is turned to the opposite
        // one. The senses are read after HitMe, which may have changed them. A projectile does not
        // turn its victim.
        if (source is not IProjectile && victim.CurrentSense == source.CurrentSense)
            victim.Flip();
        (source as IPlayerCharacter)?.IncrementarScore(hit.Score);
    }

    /// <summary>
    /// Keeps one queue for each source, found by reference, so that its hit-stops follow one
    /// another instead of overlapping.
    /// </summary>
    private FreezeRequestQueue FreezesOf(IFreezable thing)
    {
        if (_freezes.Find(freezes => freezes.Thing == thing) is { } known)
            return known;
        _freezes.Add(new FreezeRequestQueue(thing));
        return _freezes[^1];
    }
}

/// <summary>
/// Carries the blow after HitMe has run, so its kind may already have become CRITICAL.
/// </summary>
public sealed class HitEventArgs : EventArgs
{
    public required Hit Hit { get; init; }
}
