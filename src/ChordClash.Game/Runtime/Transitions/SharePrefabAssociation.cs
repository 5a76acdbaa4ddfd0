/*
 * Builds the table of shared templates, from type to resource path. SceneTransitionBase adds these
 * paths to the target's own when it says which pictures to keep, and TutorialPrefabAssociation
 * picks its entries from here, so a removed entry affects both.
 */
namespace ChordClash.Game;

/// <summary>The templates that every stage uses.</summary>
public sealed class SharePrefabAssociation : IPrefabAssociation
{
    /// <summary>
    /// Some paths come from an instance method, so an object is created just to read them. A type
    /// listed twice would not throw: the later path would replace the earlier.
    /// </summary>
    public Dictionary<Type, string> Relate() => new()
    {
        [typeof(Hit)] = new Hit().GetPrefabPath(),
        [typeof(RotatingGuitarProjectile)] = RotatingGuitarProjectile.PrefabPath,
        [typeof(Text.HallOfFameEntry)] = Text.HallOfFameEntry.PrefabPath,
        [typeof(Smoke)] = new Smoke().GetPrefabPath(),
        [typeof(LittleExplosion)] = new LittleExplosion().GetPrefabPath(),
        [typeof(MediumExplosion)] = new MediumExplosion().GetPrefabPath(),
        [typeof(BigExplosion)] = new BigExplosion().GetPrefabPath(),
        [typeof(CursorLetterPrefabable)] = CursorLetterPrefabable.PrefabPath,
        [typeof(FirstAidKit)] = FirstAidKit.PrefabPath,
        [typeof(CoinExtraLife)] = CoinExtraLife.PrefabPath,
        [typeof(GuitarPickProjectile)] = GuitarPickProjectile.PrefabPath,
        [typeof(ShourikenProjectile)] = ShourikenProjectile.PrefabPath,
        [typeof(WeakShourikenProjectile)] = WeakShourikenProjectile.PrefabPath,
        [typeof(SlashExplosion)] = SlashExplosion.PrefabPath,
        [typeof(SlideExplosion)] = SlideExplosion.PrefabPath,
        [typeof(PlayerOneCharacter)] = PlayerOneCharacter.PrefabPath,
    };
}
