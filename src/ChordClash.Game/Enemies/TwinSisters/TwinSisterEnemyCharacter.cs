/*
 * Builds the twins' common kind from the brawler's clips, adding idle, defense and thrown clips
 * and the one punch that each twin passes in. A subclass hands the result to the constructor and
 * supplies its own pace and reach.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.EnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>What Anna and Beth share: all but a name, a pace and a punch.</summary>
public abstract class TwinSisterEnemyCharacter(EnemyKind kind) : OnFootEnemyCharacter(kind)
{
    public const float ShadowLift = 20;

    protected static EnemyKind Twin(string name, (string Clip, ActionCharacterEnum Action) punch) =>
        new(ClipTable.Brawler.With(punch, ("idle", IDLE), ("defense", DEFENSE), ("been-thrown", BEEN_THROWN)), name)
        {
            Gender = GenderEnum.FEMALE,
            SparkHeight = 35,
            LyingTolerance = 4,
        };

    /// <summary>
    /// Raises the shadow by a fixed 20 over the base result, whatever the height.
    /// </summary>
    protected override float CalculateShadowY(float y, float height) => base.CalculateShadowY(y, height) + ShadowLift;
}
