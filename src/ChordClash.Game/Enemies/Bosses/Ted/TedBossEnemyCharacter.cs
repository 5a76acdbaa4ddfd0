/*
 * Sets up the mechanic boss with his clips, slow walk and landing height. The camera shake on
 * landing comes from the base class, which also hides his shadow.
 */
namespace ChordClash.Game;

/// <summary>The street's boss: a mechanic whose every jump ends in an earthquake.</summary>
public sealed class TedBossEnemyCharacter() : HeavyBossEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/bosses/TedMechanicBossSet";

    private const float LandingY = 187.4f;

    private static readonly EnemyKind Traits =
        Boss("Ted", ClipTable.Standard.With(("super-punch", TedBossEnemyActionCharacterEnum.SUPER_PUNCH))) with { LyingTolerance = 5 };

    protected override float WalkingSpeed => 0.3f;

    protected override Reach Reach => new(Extra: 10);

    public override CommandObserverBase CreateCommandObserver() => new TedBossEnemyCommandObserver(this);

    public override float GetLandingYPosition() => LandingY;

    public override void PutYourSelfStanded()
    {
        base.PutYourSelfStanded();
        // Brings back the shadow that his last landing hid.
        ShowShadow();
    }

    public override void ThrowMe(PlayerOneCharacter source)
    {
        // He is turned round first, so the base class's throw starts from the flipped direction.
        Flip();
        base.ThrowMe(source);
    }
}
