/*
 * Describes the ninja and carries out his star throw. The observer's event calls
 * BeginThrowShourikenAsync, which starts the throwing clip; a point in that clip calls
 * EndThrowShourikenAsync, which creates the star and hands it to the projectile manager.
 * IsAimingTarget is what sends the strategy to its Shot step.
 */
using static ChordClash.Game.NinjaEnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>Jumps high, and throws a star at whatever stands in his line.</summary>
public sealed class NinjaEnemyCharacter() : OnFootEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/ninja-set";

    private const float JumpHeight = 60;
    private const float AimHeight = 15;
    private const float AimLength = 55;
    private const float StarHeight = 20;
    private const float StarShadowDrop = -18;
    private const float StarSpeed = 3.4f;

    private static readonly PrefabCharacter Star = new(WeakShourikenProjectile.PrefabPath);

    private static readonly EnemyKind Traits = new(
        ClipTable.Brawler.With(
            ("punch-combo", PUNCH_COMBO), ("throw-shouriken", THROW_SHOURIKEN), ("jump", ActionCharacterEnum.JUMPING),
            ("been-throwed", EnemyActionCharacterEnum.BEEN_THROWN)),
        "Daiki", "Shinobi", "Ryota")
    {
        // Above 1, so he is hurt more than the hit says: 20 percent costs him 25.
        DamageFactor = 1.25f,
        SparkHeight = 35,
        ShadowHeight = 4,
        LyingTolerance = 4,
    };

    /// <summary>
    /// Drawn at random as 0.3, 0.4 or 0.5, whatever his place in the wave.
    /// </summary>
    protected override float WalkingSpeed => RandomTenths(3, 5);

    protected override Reach Reach => new(Lift: 15, Extra: 7);

    public override CommandObserverBase CreateCommandObserver() => new NinjaEnemyCommandObserver(this);

    /// <summary>
    /// Casts one ray 55 long the way he faces, from 15 above his position; anything in the fight
    /// mask counts.
    /// </summary>
    public override bool IsAimingTarget() =>
        Rays.Cast(GetVector3() + new Vector3(0, AimHeight, 0), CurrentSense.ToDirection(), AimLength, Contacts.FightMask) is not null;

    public void BeginThrowShourikenAsync()
    {
        // A new throw waits until his earlier star has left the list.
        if (GetProjectileList().Count == 0)
            ChangeAnimation(THROW_SHOURIKEN);
    }

    /// <summary>An event point: the star leaves his hand.</summary>
    public void EndThrowShourikenAsync()
    {
        var hand = GetVector3() + new Vector3(0, StarHeight, 0);
        var star = PrefabSingletonFactory.GetPrefabInstance(Star).Instantiate(hand).GetInChildren<WeakShourikenProjectile>();
        // The source, sense and shadow are set before Throw puts the star in motion.
        star.Source = this;
        star.CurrentSense = CurrentSense;
        // A star thrown from a leap shows no shadow.
        star.ShowShadow = !IsFlying();
        star.TranslateShadow(new Vector3(0, StarShadowDrop, 0));
        GetProjectileManager().Throw(new LinearThrowingAlgorithm(this, star, StarSpeed), star, 0, () => { });
    }

    protected override void Initialize(CommandObserverBase commandObserver)
    {
        base.Initialize(commandObserver);
        // Subscribed here, after the base set-up; without it the strategy's throws would reach
        // nobody.
        if (commandObserver is NinjaEnemyCommandObserver pad)
            pad.ThrowingShourikenEvent += (_, _) => BeginThrowShourikenAsync();
    }

    protected override JumpImpulseRequest NewJumpImpuseRequest(SenseEnum sense) => new CustomJumpImpulseRequest(JumpHeight, sense);
}
