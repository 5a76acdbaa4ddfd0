namespace ChordClash.Game;

/// <summary>Scenery that plays out while it is in view. In a fight it is a wall, and its obstacle answers for it.</summary>
public interface ISetPiece : IObservableObject
{
    Obstacle Obstacle { get; }

    bool ISomething.Visible { get => Obstacle.Visible; set => Obstacle.Visible = value; }

    IVehicle? ISomething.Vehicle => null;

    bool IObservableObject.IsInCameraSight() => GlobalContext.DeadZone?.IsInSightCamera(this) ?? false;

    float ISomething.GetWidth() => Obstacle.GetWidth();

    float ISomething.GetHeight() => Obstacle.GetHeight();

    Vector3 ISomething.GetVector3() => Obstacle.GetVector3();

    bool ISomething.IsTouchingOn(ISomething something) => Obstacle.IsTouchingOn(something);

    bool ISomething.IsEmbrancingTo(ISomething something) => Obstacle.IsEmbrancingTo(something);

    bool ISomething.IsFlying() => Obstacle.IsFlying();

    bool ISomething.IsKilled() => Obstacle.IsKilled();

    void ISomething.HitMe(Hit hit) => Obstacle.HitMe(hit);

    void ISomething.EnqueueExplosionHit(Hit hit) => Obstacle.EnqueueExplosionHit(hit);

    void ISomething.Flip() => Obstacle.Flip();

    PersonalID ISomething.GetPersonalID() => Obstacle.GetPersonalID();

    HealthManager ISomething.GetHealthManager() => Obstacle.GetHealthManager();

    void ISomething.Die() => Obstacle.Die();

    void ISomething.Heal() => Obstacle.Heal();

    bool ISomething.InHorizontalDeadZone(float x, float y) => Obstacle.InHorizontalDeadZone(x, y);

    /// <summary>Brings one enemy into the current fight as a guest, that far in front of the set piece.</summary>
    static void LetOut<T>(Component setPiece, float depthOffset)
        where T : class, IEnemyCharacter =>
        GlobalContext.GetStageManager()?.GetCurrentStagePart()?.StageParent.RenderEnemyAndRegisterToWave(
            EnemyFactory.CreateWave<T>().EnemyList,
            item => new Vector3(
                setPiece.Position.X, StageBase.ExtractEnemyCharacter(item).GetLandingYPosition(), setPiece.Position.Z - depthOffset));
}
