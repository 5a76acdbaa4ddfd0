namespace ChordClash.Game;

/// <summary>The templates that every stage uses.</summary>
public sealed class SharePrefabAssociation : IPrefabAssociation
{
    public Dictionary<Type, string> Relate() => new()
    {
        [typeof(Hit)] = "prefabs/fx/hit",
        [typeof(RotatingGuitarProjectile)] = "prefabs/projectiles/guitar-projectile",
        [typeof(Text.HallOfFameEntry)] = Text.HallOfFameEntry.PrefabPath,
        [typeof(Smoke)] = "prefabs/fx/smoke",
        [typeof(LittleExplosion)] = "prefabs/fx/explosion/little-explosion",
        [typeof(MediumExplosion)] = "prefabs/fx/explosion/medium-explosion",
        [typeof(BigExplosion)] = "prefabs/fx/explosion/big-explosion",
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
