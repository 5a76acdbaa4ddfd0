/*
 * Gives tests of the hero an empty floor, a harmless enemy and shorthands for common situations.
 * The constructor opens the arena, so a test can act at once, and calling Open again swaps in a
 * fresh game with another seed. AddDummy, BecomeReaper and Strike set up a situation on that game,
 * and AssertHeObeys closes a test by proving that the hero has not got stuck.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game.Tests;

/// <summary>The real hero on one screen of empty floor.</summary>
public abstract class ArenaTest : GameTest
{
    protected ArenaTest() => Open(seed: 1);

    protected float GroundY { get; private set; }

    protected void Open(int seed)
    {
        Use(new Playthrough(seed, touch: true));
        StartOneScreen();
        // Read after StartOneScreen has stepped the game, as the height to which he must return.
        GroundY = Hero.Y;
    }

    protected EnemyCharacterBase AddDummy(float ahead)
    {
        var moves = new Moveset("characters/punk");
        moves.Rest(STAND, "stand");
        moves.Move(DEFENSE, "defense");
        moves.Move(BITTEN, "bitten-punch");
        moves.Move(BITTEN2, "bitten-punch-2");
        moves.Move(BITTEN_FALLDOWN, "bitten-falldown");
        moves.Move(EnemyActionCharacterEnum.BEEN_THROWN, "been-throwed");
        moves.Move(RECOVER, "recover");

        var dummy = new Sandbag();
        var root = new FighterTemplate("dummy", moves.Controller) { Lean = FighterTemplate.EnemyLean }.Build(dummy);
        // Ahead is counted along x from the hero, and a negative value puts the dummy behind him.
        // Sharing his z keeps both at the same depth.
        root.Position = root.Position with { X = Hero.X + ahead, Z = Hero.Z };
        Game.Scene.Add(root);
        // Lets the dummy start before the caller gets it.
        Game.Step(2);
        return dummy;
    }

    protected void BecomeReaper()
    {
        // The rage must be full before Punch is held for 65 steps; the 90 after that let the
        // change play out.
        Hero.Rage.Increase(100);
        Play("Punch:65 90");
    }

    /// <summary>A blow from nobody, as a hit queue would deliver it.</summary>
    protected static void Strike(float damage, HitClassifyEnum classification = HitClassifyEnum.NORMAL)
    {
        // A blow while he falls or gets up is dropped without a word, so a caller cannot count on
        // each one landing.
        if (Hero.CurrentStatus != BITTEN_FALLDOWN && Hero.CurrentStatus != RECOVER)
            Hero.HitMe(new Hit { Victim = Hero, Action = PUNCHING, DamagePercentage = damage, Classification = classification });
    }

    /// <summary>Left alone he comes to stand on the floor, guitar in hand, and then walks and punches when told to.</summary>
    protected void AssertHeObeys()
    {
        Game.Held = default;
        Game.Wait(8);
        Assert.EndsWith("stand-animation", Playing);
        Assert.Equal(GroundY, Hero.Y, 0.01f);
        Assert.Null(Game.Scene.Find<RotatingGuitarProjectile>());

        float x = Hero.X;
        // Walks towards the middle, so that the edge of the floor cannot stop him: from x = 50 he
        // goes left.
        Play(x > 0 ? "Left:10 30" : "Right:10 30");
        Assert.True(MathF.Abs(Hero.X - x) > 7, "He does not walk.");
        Game.Tap(Control.Kick);
        Assert.True(Hero.CurrentStatus.IsHit(), "He does not kick.");
        Assert.True(Game.StepUntil(() => Hero.CurrentStatus == STAND, seconds: 3), "He does not finish his kick.");
    }

    /// <summary>An enemy who takes full damage and never fights back.</summary>
    private sealed class Sandbag : EnemyCharacterBase
    {
        public override CommandObserverBase CreateCommandObserver() => new NoneCommandObserver(this);

        public override HealthManager GetHealthManager() => new(new EnemyHealthBehaviourDelegate(this));

        public override bool IsLikelyFlyingKickSucceds() => false;

        public override string[] ProposeNames() => ["Dummy"];

        protected override void Initialize(CommandObserverBase commandObserver)
        {
            // Full health is in place before the base class initialises.
            PersonalID.Health = Health.Whole();
            base.Initialize(commandObserver);
        }
    }
}
