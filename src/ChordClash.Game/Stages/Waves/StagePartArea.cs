namespace ChordClash.Game;

/// <summary>A part that opens a new area. Its action runs as soon as the part before it has been cleared.</summary>
public sealed class StagePartArea : StagePart
{
    public StagePartArea(StageBase stageParent, Action changingAreaDelegate, params IEnumerable<Wave> waveList)
        : base(stageParent, waveList)
    {
        StageManager.WhenInitialized(manager => manager.ChangingStageEvent += (_, e) =>
        {
            if (e.Newest == this)
                changingAreaDelegate();
        });
    }
}
