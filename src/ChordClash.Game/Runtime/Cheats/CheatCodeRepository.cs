/*
 * Builds a new list of cheats at each call and finds one by its exact digits, or null; a cheat
 * left off the list cannot be found.
 */
namespace ChordClash.Game;

public static class CheatCodeRepository
{
    public static List<ICheatCode> AllCheatCode() =>
    [
        new AllEnemiesWeakCheatCode(),
        new SelectStageCheatCode(),
        new StartWithFulledRageCheatCode(),
        new NoMusicCheatCode(),
        new SelectStageAllEnemiesWeakCheatCode(),
        new CheapDamageDizzyAlreadyCheatCode(),
    ];

    public static ICheatCode? GetCheatCode(string hashString) => AllCheatCode().Find(code => code.GetHashString() == hashString);
}
