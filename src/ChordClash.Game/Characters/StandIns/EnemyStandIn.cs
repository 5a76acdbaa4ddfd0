/*
 * Adds the members that IEnemyCharacter asks for to the forwarding of CharacterStandIn, fixing T
 * so that Inner can answer them. It holds no data: an index set here is stored in Inner. A
 * subclass supplies Inner and may override the landing height, the root object or Setup.
 */
namespace ChordClash.Game;

/// <summary>Stands for an enemy, and passes everything on to him.</summary>
public abstract class EnemyStandIn : CharacterStandIn<IEnemyCharacter>, IEnemyCharacter
{
    public int IndexInWave { get => Inner.IndexInWave; set => Inner.IndexInWave = value; }

    public bool IsWaveGuess { get => Inner.IsWaveGuess; set => Inner.IsWaveGuess = value; }

    /// <summary>
    /// An override also changes where the enemy starts, since ChaseStage.GetStartPosition asks the
    /// instance it is given.
    /// </summary>
    public virtual float GetLandingYPosition() => Inner.GetLandingYPosition();

    public float GetSpeed() => Inner.GetSpeed();

    public void SetSpeed(float speed) => Inner.SetSpeed(speed);

    public void SetName(string name) => Inner.SetName(name);

    public void MakeMeSupportingActor() => Inner.MakeMeSupportingActor();

    public bool IsLikelyFlyingKickSucceds() => Inner.IsLikelyFlyingKickSucceds();

    public bool IsAimingTarget() => Inner.IsAimingTarget();

    public IWalkingAlgorithm? GetCurrentWalkingAlgorithm() => Inner.GetCurrentWalkingAlgorithm();

    public void ThrowMe(PlayerOneCharacter source) => Inner.ThrowMe(source);

    public string[] ProposeNames() => Inner.ProposeNames();

    public virtual SceneObject GetRootGameObject() => Inner.GetRootGameObject();

    public virtual void Setup() => Inner.Setup();
}
