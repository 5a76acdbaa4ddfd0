namespace ChordClash.Game;

/// <summary>A fighter, or something that stands in for one.</summary>
public interface ICharacter : IThreat, IFreezable, IUndoable, IBlockingRequestBased
{
    /// <summary>The factor on its steps: its size on the current floor.</summary>
    float ScaleMovement { get; set; }

    bool IsInvencicle { get; }

    bool IsBlocked { get; set; }

    /// <summary>The action that the animator is playing.</summary>
    IActionCharacterEnum CurrentStatus { get; set; }

    /// <summary>The action last asked for. It runs at least a frame ahead of <see cref="CurrentStatus"/>.</summary>
    ActionCharacterEnum LiveCurrentStatus { get; set; }

    /// <summary>The hitting action last asked for.</summary>
    IHitActionCharacter? HitLiveCurrentStatus { get; set; }

    /// <summary>Whether it takes commands.</summary>
    bool Enabled { get; set; }

    List<IProjectile> GetProjectileList();

    /// <summary>The other stands ahead and looks this way.</summary>
    bool IsFacing(ICharacter? otherCharacter);

    /// <summary>The other stands ahead and does not look this way.</summary>
    bool IsFollowing(ICharacter? otherCharacter);

    void TryPutYourSelfRecovered();

    /// <summary>Killed with no life left, or destroyed.</summary>
    bool IsDead();

    bool HasExtraLife();

    bool HasJustLanded();

    bool HasStarted();

    CommandObserverBase CreateCommandObserver();

    /// <summary>None before set-up.</summary>
    T? GetCommandObserver<T>()
        where T : CommandObserverBase;

    void StepBackward();

    void StepBackward(float step);

    ICharacter PutIn(float x, float z);

    void ClearBoundaries();

    ImpulseQueueManager GetImpulseQueueManager();

    GenderEnum GetGender();
}
