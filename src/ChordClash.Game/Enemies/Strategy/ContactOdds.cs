/*
 * Turns a random roll into a contact move. Each row covers a range of rolls, both ends included,
 * with an action and perhaps a guard that replaces it under attack. Roll checks that the two
 * fighters are suitably turned, then takes the first row that fits.
 */
namespace ChordClash.Game;

/// <summary>What an enemy within reach of the hero does, for each face of a die of <paramref name="bound"/> faces.</summary>
public sealed class ContactOdds(int bound, params Odds[] rows)
{
    public static readonly ContactOdds Timid = new(100, Punch(0, 1), Defend(7, 7), Kick(11, 11));
    /// <summary>
    /// Of 100 rolls, 50 punch, 4 kick or defend, and the other 46 stand.
    /// </summary>
    public static readonly ContactOdds Keen = new(100, Punch(0, 49), DefendOrKick(51, 54));
    /// <summary>
    /// Rolls 80 and 82 fall between the rows and stand.
    /// </summary>
    public static readonly ContactOdds Relentless = new(100, Punch(0, 79), Defend(81, 81), Kick(83, 99));
    public static readonly ContactOdds OnlyPunches = new(100, Punch(0, 79), Defend(81, 81), Punch(83, 99));

    /// <summary>For the other rolls, and for any roll while the hero is not in front of the enemy.</summary>
    public ActionCharacterEnum Otherwise { get; init; } = ActionCharacterEnum.STAND;

    public static Odds Punch(int from, int to) => new(from, to, ActionCharacterEnum.PUNCHING);

    public static Odds Kick(int from, int to) => new(from, to, ActionCharacterEnum.KICKING);

    public static Odds Defend(int from, int to) => new(from, to, ActionCharacterEnum.STAND, ActionCharacterEnum.DEFENSE);

    public static Odds DefendOrKick(int from, int to) => new(from, to, ActionCharacterEnum.KICKING, ActionCharacterEnum.DEFENSE);

    public ActionCharacterEnum Roll(Random random, IEnemyCharacter ownCharacter, ICharacter playerOneCharacter)
    {
        ArgumentNullException.ThrowIfNull(ownCharacter);
        ArgumentNullException.ThrowIfNull(playerOneCharacter);
        // The bound itself is never rolled, so 100 gives 0 to 99.
        int roll = random.Next(0, bound);
        // Either is enough: the hero faces him, or he is following the hero.
        if (!playerOneCharacter.IsFacing(ownCharacter) && !ownCharacter.IsFollowing(playerOneCharacter))
            return Otherwise;

        foreach (var row in rows)
        {
            // Without a guard, or when not under attack, the row's plain action is used.
            if (roll >= row.From && roll <= row.To)
                return row.Guard is { } guard && IsUnderAttack(ownCharacter, playerOneCharacter) ? guard : row.Action;
        }

        return Otherwise;
    }

    private static bool IsUnderAttack(IEnemyCharacter own, ICharacter player) =>
        (player.CurrentStatus.IsHit() || player.IsFlying())
        && !own.IsFlying() && !own.CurrentStatus.IsDizzy() && own.CurrentStatus.IsInjure();
}
