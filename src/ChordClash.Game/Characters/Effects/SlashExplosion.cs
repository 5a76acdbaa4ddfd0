namespace ChordClash.Game;

/// <summary>The finish of the reaper's punch combo. It deals a light blow at every step.</summary>
public sealed class SlashExplosion : ReaperEffect
{
    public const string PrefabPath = "prefabs/fx/explosion/slash";

    private const float Damage = 2;
    private const int Score = 30;
    private const float Volume = 10;

    public override string GetPrefabPath() => PrefabPath;

    protected override void OnStart()
    {
        base.OnStart();
        new SoundPlayer(SceneObject.GetInChildren<AudioSource>()).Play(new Sound("2021/guitar-end") { Volume = Volume });
    }

    // At every step of the contact, its first one too.
    protected override void OnContactEnter(BoxVolume other) => Slash(other);

    protected override void OnContactStay(BoxVolume other) => Slash(other);

    private static void Slash(BoxVolume other)
    {
        if (VictimOf(other) is not { } victim)
            return;
        victim.HitMe(new Hit
        {
            Action = PlayerOneActionCharacterEnum.PUNCH_COMBO,
            Classification = HitClassifyEnum.NORMAL,
            Score = Score,
            DamagePercentage = Damage,
            Source = PlayerOneCharacter.PlayerOne,
            Victim = victim,
        });
    }
}
