namespace ChordClash.Game;

/// <summary>Hands out, in turn, the places across the lift's gate at which enemies appear.</summary>
public sealed class LiftStartUpPointer
{
    private static readonly float[] LiftEnemyStartXList = [30, 45, 78, 85];

    private int _liftEnemyStartPointer;

    public float Next() => LiftEnemyStartXList[_liftEnemyStartPointer = (_liftEnemyStartPointer + 1) % LiftEnemyStartXList.Length];
}
