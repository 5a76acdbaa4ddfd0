namespace ChordClash.Game;

/// <summary>A thrower who rides in another lane than the hero.</summary>
public interface ILaneThrower
{
    StagePartQuadrantEnum SummarizedStageQuadrant();
}
