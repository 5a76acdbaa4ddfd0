namespace ChordClash.Game;

/// <summary>A last part that asks the stage script what follows it, each time that it is asked itself.</summary>
public sealed class StageEndingBindable(StageBase stageParent, Func<StagePart?> nextDelegate, params IEnumerable<Wave> waveList)
    : StagePart(stageParent, waveList)
{
    public override StagePart? Next() => nextDelegate();
}
