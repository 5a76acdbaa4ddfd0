namespace ChordClash.Game;

// Dealing blows. The attack clips' event points call in here.
public abstract partial class CharacterBase
{
    private readonly QueueScheduler _pendingBlows = new();

    public HitQueue HitQueue { get; } = new();

    /// <summary>From an event point that starts a blow until the blow lands, or the character lands or is hit.</summary>
    public bool IsStriking { get; private set; }

    private bool CanStrike => _opponentAdjacentList.Count > 0 && !LiveCurrentStatus.IsInjure();

    public void ClearHitQueue() => HitQueue.Reset();

    public virtual void BeginHit() => QueueBlow(Hit);

    public virtual void BeginHitThrow() => QueueBlow(HitThrow);

    public virtual void EndHit() => IsStriking = false;

    public virtual void HitCausingDizziness()
    {
        foreach (var opponent in GetOpponentCharacterList())
        {
            if (IsFollowing(opponent) || IsFacing(opponent))
                HitQueue.Provocate(this, opponent, HitClassifyEnum.CAUSES_DIZZINESS);
        }
    }

    /// <summary>The ordinary blow, on everything within reach.</summary>
    public virtual void Hit()
    {
        if (!CanStrike)
            return;
        var action = CurrentStatus.IsHit() ? _lastActionTransition.NewAction as IHitActionCharacter : null;
        var classification = (action ?? ActionCharacterEnum.GENERIC_HIT).Classification;
        foreach (var opponent in GetOpponentCharacterList())
        {
            if (opponent is not null)
            {
                HitQueue.Provocate(this, opponent, classification);
                continue;
            }

            foreach (var volume in _opponentAdjacentList.ToArray())
                StrikeProps<IStuffThreat>(volume, classification);
        }
    }

    /// <summary>The blow that knocks down.</summary>
    public virtual void HitThrow()
    {
        if (!CanStrike)
            return;
        foreach (var volume in _opponentAdjacentList.ToArray())
        {
            if (GetOpponentCharacter(volume) is not { } opponent)
            {
                StrikeProps<InformationTottenManager>(volume, HitClassifyEnum.CRITICAL);
                continue;
            }

            CommandObserver.Reset();
            HitQueue.Provocate(this, opponent, HitClassifyEnum.CRITICAL);
            _opponentAdjacentList.Remove(volume);
        }
    }

    /// <summary>The blow falls in the second frame after its event point, on whoever is within reach then.</summary>
    private void QueueBlow(Action strike)
    {
        if (!_pendingBlows.IsEmpty)
            return;
        IsStriking = true;
        _pendingBlows.Register(() =>
        {
            if (_opponentAdjacentList.Count == 0)
                return;
            strike();
            EndHit();
        });
    }

    private void StrikeProps<TProp>(BoxVolume volume, HitClassifyEnum classification)
    {
        foreach (var threat in volume.SceneObject.FindAllInChildren<IThreat>())
        {
            if (threat is ExplosiveObstacle or TProp)
                HitQueue.Provocate(this, threat, classification);
        }
    }
}
