namespace ChordClash.Game;

/// <summary>An enemy, or something that stands for one.</summary>
public interface IEnemyCharacter : ICharacter
{
    int IndexInWave { get; set; }

    /// <summary>It stood in the scene already, and joined the wave after the wave was drawn.</summary>
    bool IsWaveGuess { get; set; }

    /// <summary>The height at which a stage sets it down.</summary>
    float GetLandingYPosition();

    float GetSpeed();

    void SetSpeed(float speed);

    void SetName(string name);

    /// <summary>Makes it wait, idle and tinted, until it is woken.</summary>
    void MakeMeSupportingActor();

    bool IsLikelyFlyingKickSucceds();

    bool IsAimingTarget();

    IWalkingAlgorithm? GetCurrentWalkingAlgorithm();

    void ThrowMe(PlayerOneCharacter source);

    string[] ProposeNames();

    SceneObject GetRootGameObject();

    void Setup();
}

/// <summary>A character that the hero cannot grab and throw.</summary>
public interface IUnthroable;
