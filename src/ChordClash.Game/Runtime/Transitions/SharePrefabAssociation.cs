namespace ChordClash.Game;

/// <summary>The templates that every stage uses.</summary>
public sealed class SharePrefabAssociation : IPrefabAssociation
{
    public Dictionary<Type, string> Relate() => new()
    {
        [typeof(Hit)] = new Hit().GetPrefabPath(),
        [typeof(RotatingGuitarProjectile)] = "prefabs/projectiles/guitar-projectile",
        [typeof(Text.HallOfFameEntry)] = Text.HallOfFameEntry.PrefabPath,
        [typeof(Smoke)] = new Smoke().GetPrefabPath(),
        [typeof(LittleExplosion)] = new LittleExplosion().GetPrefabPath(),
        [typeof(MediumExplosion)] = new MediumExplosion().GetPrefabPath(),
        [typeof(BigExplosion)] = new BigExplosion().GetPrefabPath(),
        [typeof(FirstAidKit)] = FirstAidKit.PrefabPath,
        [typeof(CoinExtraLife)] = CoinExtraLife.PrefabPath,
        [typeof(GuitarPickProjectile)] = "prefabs/projectiles/guitar-pick",
        [typeof(ShourikenProjectile)] = "prefabs/projectiles/shouriken",
        [typeof(WeakShourikenProjectile)] = "prefabs/projectiles/weakShouriken",
        [typeof(SlashExplosion)] = "prefabs/fx/explosion/slash",
        [typeof(SlideExplosion)] = "prefabs/fx/explosion/slide-explosion",
        [typeof(CursorLetterPrefabable)] = CursorLetterPrefabable.PrefabPath,
        [typeof(PlayerOneCharacter)] = "prefabs/player/PlayerOneSet",
    };
}
