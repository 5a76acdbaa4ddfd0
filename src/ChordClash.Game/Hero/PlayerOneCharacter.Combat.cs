/*
 * Handles the hero's blows, grabs and guitar throws. A blow clears his combos and starts a short
 * stun, during which ThrowGuitar refuses. A thrown guitar is flown by the projectile manager,
 * whose callback gives him back his control; thrown in the air, it can also leave him hanging
 * until it returns. Grabs go through ThrowWhateverIsHeld, which tries each adjacent volume and
 * either schedules the throw of the embraced enemy or hurls a throwable object.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.PlayerOneActionCharacterEnum;

namespace ChordClash.Game;

// Taking blows, grabbing, and throwing the guitar.
public partial class PlayerOneCharacter
{
    private const float StunTime = 0.03f;
    private const float ExtraReach = 4;
    private const float BigBossSparkHeight = 30;
    private const float GrabTime = 0.2f;
    private const float ReleaseTime = 0.5f;
    private const float HangDelay = 0.2f;
    /// <summary>
    /// The most that he hangs when the guitar does not end it sooner.
    /// </summary>
    private const float LongestHang = 4;

    private static readonly PrefabCharacter GuitarTemplate = new(RotatingGuitarProjectile.PrefabPath);

    private readonly StuckManager _harmManager = new();
    private RotatingGuitarProjectile? _hangingFrom;
    /// <summary>
    /// The enemy whose throw is under way. It counts only while the schedule has an event, so a
    /// grab whose events were dropped can be started again.
    /// </summary>
    private IEnemyCharacter? _grabbed;

    public override void HitMe(Hit hit)
    {
        bool isTransforming = CurrentStatus == TRANSFORM_TO_REAPER || LiveCurrentStatus == TRANSFORM_TO_REAPER;
        // Such a blow is ignored altogether: it starts no stun and leaves combos and guitar alone.
        if (BoldHitReaper() || isTransforming || CurrentStatus == THROWING)
            return;
        base.HitMe(hit);

        // A blow loses him the guitar, so it will not come back to end his hanging.
        if (_hangingFrom is not null && !GetProjectileManager().Holds(_hangingFrom))
            StopHanging();
        // Commands from before the blow must not complete a combo after it.
        Combos.Clear();
        _soloSoundPlayer.Stop();
        // Stopped first, so that a second blow starts the stun afresh.
        _harmManager.Stop();
        _harmManager.Start(StunTime);
    }

    public void ThrowGuitar()
    {
        if (_harmManager.KeepStuck() || LiveCurrentStatus == THROWING || CurrentStatus == THROWING)
            return;
        if (ReaperMode)
        {
            // The reaper slides instead of throwing, and only from the ground; in the air nothing
            // happens.
            if (!IsFlying())
                ChangeAnimation(SLIDE_COMBO);
            return;
        }

        var guitar = PrefabSingletonFactory.GetPrefabInstance(GuitarTemplate).Instantiate(Position).Get<RotatingGuitarProjectile>();
        (guitar.Source, guitar.CurrentSense) = (this, CurrentSense);
        if (IsFlying())
        {
            ChangeAnimation(COMBO_GUITAR_THROWING_AIR);
            // Within this delay he may land or lose the guitar, so HangFrom checks both again.
            GetSchedule().Register(HangDelay, () => HangFrom(guitar));
            Launch(new TriangleBoomerangJumpingThrowingAlgorithm(this, guitar), StopHanging);
        }
        else
        {
            ChangeAnimation(COMBO_GUITAR_THROWING);
            Launch(new LinearBoomerangThrowingAlgorithm(this, guitar), PutYourSelfStanded);
        }
    }

    /// <summary>For a fall that no jump began.</summary>
    public void SetFalldown() => (Jump, Flying) = (true, true);

    /// <summary>
    /// Only the first opponent in the list is looked at.
    /// </summary>
    protected override Vector3 GetHitPosition() =>
        GetOpponentCharacterList() is [BigBossEnemyCharacter, ..] ? Position + Vector3.UnitY * BigBossSparkHeight : base.GetHitPosition();

    public override void HitThrow()
    {
        if (BoldHitReaper() || CurrentStatus == TRANSFORM_TO_REAPER)
            return;
        base.HitThrow();
        _harmManager.Stop();
    }

    protected override void Landing()
    {
        _harmManager.Reset();
        base.Landing();
    }

    protected override bool OnDying()
    {
        _harmManager.Reset();
        return base.OnDying();
    }

    /// <summary>
    /// Shifts the direction of the ray by 4 times the value of his sense; its start stays where it
    /// is.
    /// </summary>
    protected override void TuneOutScanOpponentRayCast(VSenseEnum vSense, ref Vector3 startPoint, ref Vector3 direction) =>
        direction.X += ExtraReach * CurrentSense.GetValue();

    /// <summary>
    /// An enemy's box stands further ahead of his feet than the hero's, so one close enough to strike him has his box over the
    /// hero's feet, where the rays start. On the ground the hero finds such a box when its owner's feet are where his rays go,
    /// never behind him; one that he has thrown flies over him out of reach.
    /// </summary>
    protected override bool SeesFromInside(BoxVolume volume, Vector3 ray) =>
        !Flying && (volume.SceneObject.Position.X - X) * ray.X >= 0
        && GetOpponentCharacter(volume)?.CurrentStatus != EnemyActionCharacterEnum.BEEN_THROWN;

    private void Launch(IThrowingAlgorithm flight, Action returned)
    {
        // He is disabled for the flight, and the callback enables him before it runs the
        // follow-up, which depends on how he threw: an end to the hanging or a return to standing.
        Enabled = false;
        GetProjectileManager().Throw(flight, flight.Projectile, 0, () =>
        {
            Enabled = true;
            returned();
        });
    }

    private void HangFrom(RotatingGuitarProjectile guitar)
    {
        if (!IsFlying() || !GetProjectileManager().Holds(guitar))
            return;
        _hangingFrom = guitar;
        FreezingFlying(LongestHang);
    }

    /// <summary>
    /// Also runs when the guitar is back before any hanging began; the field is then null already.
    /// </summary>
    private void StopHanging()
    {
        _hangingFrom = null;
        Resume();
    }

    private bool ThrowWhateverIsHeld()
    {
        var throwable = EmbrancedThroableObject?.SceneObject.FindInChildren<IThrowable>();
        bool hasThrown = false;
        // Goes through a copy, since a throw may change the list. Every volume is tried, even
        // after one has succeeded.
        foreach (var volume in OpponentAdjacentList.ToArray())
            hasThrown |= ThrowThem(volume, throwable);
        return hasThrown;
    }

    private bool ThrowThem(BoxVolume opponentAdjacent, IThrowable? throwable)
    {
        if (ReaperMode)
            return false;
        // The embraced opponent is grabbed; any other volume, or a throw already being played,
        // leads to the throwable object.
        return opponentAdjacent == EmbrancedOpponent && CurrentStatus != THROWING
            ? Grab(GetOpponentCharacter(opponentAdjacent))
            : Hurl(throwable);
    }

    /// <summary>
    /// True means that a grab was started or is still under way, not that the enemy has been
    /// thrown.
    /// </summary>
    private bool Grab(CharacterBase? opponent)
    {
        if (opponent is null || !CanGrab(opponent))
            return false;
        var enemy = (IEnemyCharacter)opponent;

        // Quick punches must not keep starting the grab afresh, or the throw never comes.
        if (enemy == _grabbed && GetSchedule().HasEvent())
            return true;
        _grabbed = enemy;
        enemy.Enabled = false;
        // Drops whatever else was scheduled, a pending HangFrom included, before the two steps of
        // the throw go in.
        GetSchedule().Reset();
        GetSchedule().Register(GrabTime, () => ChangeAnimation(THROWING, force: true)).Register(ReleaseTime, () =>
        {
            // Cleared before the throw, so that the enemy no longer counts as held when ThrowMe
            // runs.
            _grabbed = null;
            enemy.ThrowMe(this);
        });
        return true;
    }

    /// <summary>
    /// Both the status and the live status must be standing or dizzy, so an enemy who is between
    /// two moves is not grabbed.
    /// </summary>
    private bool CanGrab(ICharacter enemy) =>
        IsEmbrancingTo(enemy) && enemy is not IUnthroable && IsOffGuard(enemy.CurrentStatus) && IsOffGuard(enemy.LiveCurrentStatus)
        && !enemy.HasJustLanded() && !enemy.IsFlying() && !enemy.IsDead() && CurrentStatus != COMBO_GUITAR_THROWING_AIR;

    private static bool IsOffGuard(IActionCharacterEnum status) => status == STAND || status == DIZZY;

    private bool Hurl(IThrowable? throwable)
    {
        if (throwable is not { CanBeThrowed: true } || !IsEmbrancingTo(throwable))
            return false;
        ChangeAnimation(THROWING);
        // Thrown against the way he faces, behind him.
        throwable.InvokeThrow(CurrentSense.Inverse());
        return true;
    }

    /// <summary>
    /// One opponent who is still embraced, or no longer in BEEN_THROWN, is enough for true. When
    /// all have been thrown clear, it is true only once nobody is adjacent: a thrown enemy still
    /// beside him gives false.
    /// </summary>
    private bool IsThrowOver()
    {
        foreach (var opponent in GetOpponentCharacterList())
        {
            if (opponent is not null && (IsEmbrancingTo(opponent) || opponent.CurrentStatus != EnemyActionCharacterEnum.BEEN_THROWN))
                return true;
        }
        return OpponentAdjacentList.Count == 0;
    }
}
