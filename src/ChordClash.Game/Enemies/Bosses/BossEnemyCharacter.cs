namespace ChordClash.Game;

/// <summary>An enemy on foot who takes an eighth of each blow, and brings his own music.</summary>
public abstract class BossEnemyCharacter(EnemyKind kind) : OnFootEnemyCharacter(kind), IBoss
{
    private const float DamageFactor = 0.125f;

    public SoundSequence CreatingSoundSequence() => SoundSequence.BossFight();

    protected static EnemyKind Boss(string name, ClipTable clips) => new(clips, name) { DamageFactor = DamageFactor };
}
