namespace ChordClash.Game;

public interface ICheatCode
{
    /// <summary>Six digits, each 0 to 2.</summary>
    string GetHashString();
}

/// <summary>Every blow kills an enemy.</summary>
public interface IAllEnemiesWeakCheatCode : ICheatCode;

/// <summary>The title screen leads to the stage selection.</summary>
public interface ISelectStageCheatCode : ICheatCode;
