namespace ChordClash.Game;

/// <summary>A cheat, known by the digits that the title screen takes for it.</summary>
public abstract class CheatCode(string code) : ICheatCode
{
    public string GetHashString() => code;
}

public sealed class AllEnemiesWeakCheatCode() : CheatCode("220212"), IAllEnemiesWeakCheatCode;

public sealed class SelectStageCheatCode() : CheatCode("222120"), ISelectStageCheatCode;

public sealed class StartWithFulledRageCheatCode() : CheatCode("100221");

public sealed class NoMusicCheatCode() : CheatCode("112220");

public sealed class SelectStageAllEnemiesWeakCheatCode() : CheatCode("110121"), ISelectStageCheatCode, IAllEnemiesWeakCheatCode;

/// <summary>A punch makes an enemy dizzy.</summary>
public sealed class CheapDamageDizzyAlreadyCheatCode() : CheatCode("011220");
