/*
 * Adds two moves to the common enemy ones: a critical uppercut and a run.
 */
namespace ChordClash.Game;

public sealed class JanitorEnemyActionCharacterEnum(int state, bool requiresFocus) : EnemyActionCharacterEnum(state, requiresFocus)
{
    public static readonly HitActionCharacter UPPERCUT =
        new(17, requiresFocus: true, isCombo: false, weight: 15, HitClassifyEnum.CRITICAL);

    /// <summary>
    /// Being a WalkingActionCharacterEnum, it passes the gait test in FightAtDistance.
    /// </summary>
    public static readonly WalkingActionCharacterEnum RUNNING = new(3000);
}
