namespace ChordClash.Game;

public abstract class BossEnemyCharacter(EnemyKind kind) : OnFootEnemyCharacter(kind), IBoss
{
    private const float DamageFactor = 0.125f;

    public SoundSequence CreatingSoundSequence() => SoundSequence.BossFight();

    protected static EnemyKind Boss(string name, ClipTable clips) => new(clips, name) { DamageFactor = DamageFactor };
}
