namespace ChordClash.Game;

/// <summary>One of the blasts that the reaper's slide leaves behind.</summary>
public sealed class SlideExplosion : ReaperEffect
{
    private const int Score = 45;

    public override string GetPrefabPath() => "prefabs/fx/explosion/slide-explosion";

    protected override void OnContactEnter(BoxVolume other)
    {
        if (VictimOf(other) is not { } victim || (victim is DobbermanEnemyCharacter dog && dog.HitQueue.HasQueue()))
            return;
        victim.EnqueueExplosionHit(new Hit
        {
            Action = PlayerOneActionCharacterEnum.SLIDE_COMBO,
            Classification = HitClassifyEnum.EXPLOSION,
            Score = Score,
            Source = PlayerOneCharacter.PlayerOne,
            Victim = victim,
        });
    }
}
