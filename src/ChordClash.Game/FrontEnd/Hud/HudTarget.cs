namespace ChordClash.Game;

/// <summary>Picks the enemy that the head-up display shows.</summary>
internal static class HudTarget
{
    /// <summary>The enemy to name: only one that the hero is attacking.</summary>
    public static CharacterBase? Named(CharacterBase hero)
    {
        if (IsShooting(hero) && hero.GetProjectileManager().LastProjectileDead is { } projectile)
            return projectile.HasBeenShocked as CharacterBase;
        return IsShooting(hero) || hero.CurrentStatus.IsHit() ? hero.FirstOpponent : null;
    }

    /// <summary>The enemy whose health to show.</summary>
    public static CharacterBase? Measured(CharacterBase hero) =>
        IsShooting(hero) ? hero.GetProjectileManager().LastProjectileDead?.HasBeenShocked as CharacterBase : hero.FirstOpponent;

    private static bool IsShooting(CharacterBase hero) =>
        hero.CurrentStatus == PlayerOneActionCharacterEnum.COMBO_GUITAR_THROWING
        || hero.CurrentStatus == PlayerOneActionCharacterEnum.COMBO_GUITAR_THROWING_AIR
        || hero.CurrentStatus == PlayerMotoActionCharacterEnum.SHOOTING;
}
