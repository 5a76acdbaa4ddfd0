namespace ChordClash.Game;

/// <summary>One of the blasts that the reaper's slide leaves behind.</summary>
public sealed class SlideExplosion : ReaperEffect
{
    public const string PrefabPath = "prefabs/fx/explosion/slide-explosion";

    private const int Score = 45;

    public override string GetPrefabPath() => PrefabPath;

    protected override void OnContactEnter(BoxVolume other)
    {
        if (VictimOf(other) is not { } victim || (victim is DobbermanEnemyCharacter dog && dog.HitQueue.HasQueue()))
            return;
        victim.EnqueueExplosionHit(new Hit
        {
            Action = PlayerOneActionCharacterEnum.SLIDE_COMBO,
            Classification = HitClassifyEnum.EXPLOSION,
            Score = Score,

            // A fighter's queue works this out from the action, but a prop takes the blow as it is.
            DamagePercentage = PlayerOneActionCharacterEnum.SLIDE_COMBO.Weight,
            Source = PlayerOneCharacter.PlayerOne,
            Victim = victim,
        });
    }
}
