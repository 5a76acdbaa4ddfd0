/*
 * Gives heavy bosses two blows and a camera shake. Both blows pick the first adjacent player whom
 * the boss is looking at, and do nothing if there is none.
 */
namespace ChordClash.Game;

/// <summary>A boss whose landings shake the camera, with two blows of his own for his clips' event points.</summary>
public abstract class HeavyBossEnemyCharacter(EnemyKind kind) : BossEnemyCharacter(kind)
{
    private const int ComboBlows = 4;
    private const float ComboInterval = 0.1f;
    private const float ComboFreezeTime = 0.2f;

    private PlayerOneCharacter? HeroInReach => GetOpponentCharacterList().OfType<PlayerOneCharacter>().FirstOrDefault(IsLookingAt);

    public void HitCritical()
    {
        if (HeroInReach is { } hero)
            HitQueue.Provocate(this, hero, HitClassifyEnum.CRITICAL, 0);
    }

    public void HitSuperCombo()
    {
        // Queues 4 blows at intervals of 0.1, built on the live hit status.
        if (HeroInReach is { } hero)
            HitQueue.Provocate(this, hero, HitLiveCurrentStatus, HitClassifyEnum.NORMAL, ComboInterval, ComboFreezeTime, ComboBlows);
    }

    public void ShakeCamera() => GlobalContext.RegisterCameraShaking();

    protected override void Landing()
    {
        base.Landing();
        // Limits the shake and the hiding of the shadow to the moment of touchdown.
        if (!HasJustLanded())
            return;
        HideShadow();
        ShakeCamera();
    }
}
