using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.DobbermanEnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>Skip, who keeps to his owner's side, leaps at the hero when told to, and grieves when the man is dead.</summary>
public sealed class DobbermanEnemyCharacter() : OnFootEnemyCharacter(Traits), IUnthroable
{
    public const string PrefabPath = "prefabs/enemies/bosses/underdog-dobberman";
    public const float GroundY = 131.4859f;
    public const float ShadowY = GroundY + 5;

    /// <summary>He sits this much above his ground.</summary>
    public const float SadLift = 4;

    private const float NORMAL_SPEED = 0.3f;
    private const float FASTER_SPEED = 1;

    private static readonly EnemyKind Traits = new(
        ClipTable.Hurt("been-hit-1", "been-hit-2").With(("bite", BITE), ("jump", JUMP_ATTACK), ("sad", SAD)), "Skip")
    {
        DamageFactor = 0.01f,
        SparkHeight = 35,
    };

    /// <summary>The man, once he is found. Outside a pair there is none, and he is looked for again at each walk command.</summary>
    public IEnemyCharacter? Owner { get; private set; }

    protected override float WalkingSpeed => NORMAL_SPEED;

    protected override Reach Reach => new(Lift: 10, Extra: 30, Tilt: CurrentStatus == JUMP_ATTACK ? -30 : 0);

    public override void Setup()
    {
        ProvideOwner();
        base.Setup();
    }

    public override CommandObserverBase CreateCommandObserver() =>
        Pad ?? new DobbermanEnemyCommandObserver(this, new CharacterAnchorAdapter(Owner));

    /// <summary>Commands change nothing once he is sad. Blows still do, by the forced form.</summary>
    public override bool ChangeAnimation(ActionCharacterEnum newAction)
    {
        if (CurrentStatus != SAD && LiveCurrentStatus != SAD)
            return base.ChangeAnimation(newAction == EnemyActionCharacterEnum.BEEN_THROWN ? BITTEN_FALLDOWN : newAction);
        GetImpulseQueueManager().Clear();
        return false;
    }

    public override bool ChangeAnimation(ActionCharacterEnum newAction, bool force)
    {
        if (newAction == SAD && LiveCurrentStatus != SAD)
            SceneObject.Translate(0, SadLift, 0);
        return base.ChangeAnimation(newAction, force);
    }

    public override void TryPutYourSelfRecovered()
    {
        if (!IsDead())
            ChangeAnimation(RECOVER, force: true);
    }

    // A blow weighs what was last asked for, and a leap asks only for a jump: before his first bite it would weigh nothing.
    protected override void Initialize(CommandObserverBase commandObserver)
    {
        base.Initialize(commandObserver);
        HitLiveCurrentStatus = JUMP_ATTACK;
    }

    protected override float GetOriginalY() => GroundY;

    protected override float CalculateShadowY(float y, float height) => ShadowY;

    protected override JumpImpulseRequest NewJumpImpuseRequest(SenseEnum sense) => new JumpAttackImpulseRequest(this);

    protected override void CommandObserver_Walking(object? sender, DirectionEventArgs e)
    {
        if (CommandObserver is JoystickCommandObserver)
            (e.X, e.Z) = (-e.X, -e.Z);
        ProvideOwner();
        SetSpeed(NORMAL_SPEED);

        bool isAtHeel = Owner is not null && IsEmbrancingTo(Owner);
        if (isAtHeel && Owner!.CurrentStatus == STAND)
            ChangeAnimation(STAND);

        if (isAtHeel && Owner!.CurrentStatus.IsInjure())
        {
            SetSpeed(FASTER_SPEED);
            ChangeAnimation(STAND);
        }
        else if (Owner?.IsDead() == true)
        {
            ChangeAnimation(SAD, force: true);
        }
        else
        {
            base.CommandObserver_Walking(sender, e);
        }
    }

    protected override void BeenTouchedBySomeoneElse(ICharacter other)
    {
        if (other is not UnderdogManEnemyCharacter)
            base.BeenTouchedBySomeoneElse(other);
    }

    // The pair's set is the object two levels above him: his fighter, his root, the set.
    private void ProvideOwner()
    {
        if (Owner is not null)
            return;
        try
        {
            var set = SceneObject.Parent?.Parent?.Find<UnderdogSet>() ?? throw new InvalidOperationException("The dog is not part of a pair.");
            Owner = set.UnderdogManFighter.Get<UnderdogManEnemyCharacter>();
            Log.Warning("The dog's owner has been provided");
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }
}
