namespace ChordClash.Game;

/// <summary>The last part of a chain. No GO ON sign follows it.</summary>
public sealed class StageEnding(StageBase stageParent, params IEnumerable<Wave> waveList) : StagePart(stageParent, waveList);
