using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game.Tests;

/// <summary>What must be true of every kind that fights.</summary>
public sealed class CastTests : RingTest
{
    // From the hero's middle to the front of his body.
    private const float HalfHero = 7;

    /// <summary>Each kind, with what one punch takes from it.</summary>
    public static readonly TheoryData<string, float> Cast = new()
    {
        { "punk", 10 }, { "bald-guy", 10 }, { "head-set-man", 10 }, { "blonde", 10 }, { "anna", 10 }, { "beth", 10 },
        { "ninja", 12.5f }, { "pin-head", 8 }, { "fork-lift-robot", 8 }, { "hair-fighter", 5 }, { "janitor", 5 },
        { "maintenance-guy", 10f / 3 }, { "ted", 1.25f }, { "rodod", 1.25f }, { "big-boss", 1.25f }, { "underdog-man", 1.25f },
        { "dobermann", 0.1f },
    };

    public static TheoryData<string> Kinds => [.. Cast.Select(row => (string)row[0])];

    /// <summary>All but the dog, whose knock-down is his second flinch, at the end of which he gets up by himself.</summary>
    public static TheoryData<string> Fallers => [.. Cast.Select(row => (string)row[0]).Where(kind => kind != "dobermann")];

    /// <summary>Each kind, with the hero facing right (1) and left (-1).</summary>
    public static TheoryData<string, int> KindsAndSides()
    {
        var rows = new TheoryData<string, int>();
        foreach (var row in Cast)
        {
            rows.Add((string)row[0], 1);
            rows.Add((string)row[0], -1);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WalksUpFromEitherSideAndVisiblyReachesAnIdleHero(string kind)
    {
        foreach (int side in (int[])[1, -1])
        {
            Open(seed: 2 + side);
            var enemy = Enter(kind, side * 90, aside: kind == "dobermann" ? 10 : side * 20);
            bool hasStruck = false;
            enemy.HitQueue.ProvocatedEvent += (_, e) => hasStruck |= e.Hit.Victim == Hero && !enemy.IsFlying();

            AssertSoon(() => hasStruck, seconds: 30, $"No blow from side {side}.");

            Assert.True(HealthOf(Hero) < 100);
            float tip = Art.Units(enemy.SceneObject.Get<SpriteRenderer>().Sprite!.Pivot.X);
            Assert.True(tip >= MathF.Abs(enemy.X - Hero.X) - HalfHero, $"{tip} units long, from {enemy.X - Hero.X} away.");
        }
    }

    /// <summary>
    /// Face to face, at every distance from one standing on the hero to well past the reach of most: a kind's box stands further
    /// ahead of his feet than the hero's does, and none may be close enough to strike him and too close to be struck.
    /// </summary>
    [Theory]
    [MemberData(nameof(KindsAndSides))]
    public void NoneStandsWhereHisBlowsReachTheHeroAndTheHerosDoNotReachHim(string kind, int side)
    {
        var facing = FaceTo(side);
        var beyondReach = new List<float>();
        for (float ahead = 0; ahead <= 20; ahead += 0.5f)
        {
            var enemy = EnterMeek(kind, ahead * side);
            if (enemy.CurrentSense == facing)
                enemy.Flip();
            Game.Step(2);
            if (enemy.GetOpponentCharacterList().Contains(Hero) && !Hero.GetOpponentCharacterList().Contains(enemy))
                beyondReach.Add(ahead);
            enemy.SceneObject.Parent!.Destroy();
            Game.Step(2);
        }

        Assert.Empty(beyondReach);
    }

    /// <summary>
    /// His blows go only where he looks, however close the other's box comes: one whose feet are just behind his, looking at his
    /// back, is neither struck by a punch or a kick nor grabbed, and one as close in front, facing him, is struck or grabbed.
    /// </summary>
    [Theory]
    [MemberData(nameof(KindsAndSides))]
    public void HisBlowsFallOnlyInFrontOfHim(string kind, int side)
    {
        var facing = FaceTo(side);
        var wrong = new List<string>();
        foreach (var move in (Control[])[Control.Punch, Control.Kick])
        {
            foreach (float ahead in (float[])[-0.5f, -1, -1.5f, -2, -2.5f, 0.5f, 1, 1.5f, 2, 2.5f])
            {
                var enemy = EnterMeek(kind, ahead * side);
                var looking = ahead < 0 ? facing : facing.Inverse();
                if (enemy.CurrentSense != looking)
                    enemy.Flip();
                Game.Step(2);
                bool isStruck = false, isGrabbed = false;
                Hero.HitQueue.ProvocatedEvent += (_, e) => isStruck |= e.Hit.Victim == enemy;

                Game.Tap(move);
                for (int step = 0; step < 60; step++)
                {
                    Game.Step();
                    isGrabbed |= !enemy.Enabled || enemy.CurrentStatus == EnemyActionCharacterEnum.BEEN_THROWN;
                }

                Assert.Equal(facing, Hero.CurrentSense);
                if ((isStruck || isGrabbed) != ahead > 0)
                    wrong.Add($"{move} at {ahead}: {(isStruck ? "struck" : isGrabbed ? "grabbed" : "missed")}");
                enemy.SceneObject.Parent!.Destroy();
                Game.Step(30);
            }
        }

        Assert.Empty(wrong);
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void TakesAPunchAndAKickAndStandsAgain(string kind, float punch)
    {
        var enemy = EnterMeek(kind, ahead: 22);
        float ground = enemy.Y;

        Game.Tap(Control.Punch);
        AssertSoon(() => enemy.CurrentStatus.IsSimpleBitten(), seconds: 1, "He does not flinch.");
        AssertStandsWith(enemy, 100 - punch);

        Game.Wait(1).Tap(Control.Kick);
        AssertSoon(() => enemy.Y > ground + 25, seconds: 2, "He is not knocked down.");
        AssertStandsWith(enemy, 100 - 2.5f * punch);
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void IsThrownUnlessHeIsTheDog(string kind, float punch)
    {
        var enemy = EnterMeek(kind, ahead: 14);

        Game.Tap(Control.Punch);

        bool isDog = kind == "dobermann";
        Assert.Equal(!isDog, Game.StepUntil(() => enemy.CurrentStatus == EnemyActionCharacterEnum.BEEN_THROWN, seconds: 2));
        AssertStandsWith(enemy, 100 - (isDog ? 1 : 5) * punch);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DiesAndIsRemoved(string kind)
    {
        var enemy = EnterMeek(kind, ahead: 22);
        var root = enemy.GetRootGameObject();
        enemy.GetPersonalID().Health!.PercentualValue = 0.55f;

        Game.Tap(Control.Punch);

        AssertSoon(enemy.IsDead, seconds: 1, "He lives.");
        AssertSoon(() => root.IsDestroyed, seconds: 3, "He is still there.");
    }

    // The animator ignores a state that it lacks, so a clip that is missing or misnamed would go unnoticed.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void HasAClipForWhateverHeDoes(string kind)
    {
        string[] neverShown = kind switch
        {
            "ted" => ["kick", "flying-kick", "defense"],
            "rodod" => ["kick", "flying-kick", "defense", "jump", "been-throwed"],
            _ => [],
        };
        var enemy = Enter(kind, 90);

        var missing = enemy.Kind.Clips.Entries.Select(entry => entry.Clip)
            .Except(enemy.SceneObject.Get<Animator>().Controller.States.Select(state => state.Name));

        Assert.Empty(missing.Except(neverShown.Select(clip => clip + ClipTable.Suffix)));
    }

    // A knocked-down enemy's pad helps him up after 1 s and lets go after 1.4 s: he must still be lying when it does.
    [Theory]
    [MemberData(nameof(Fallers))]
    public void LiesLongEnoughToBeHelpedUp(string kind)
    {
        var enemy = Enter(kind, 90);
        var animator = enemy.SceneObject.Get<Animator>();

        // Asked of the animator, which plays whatever the kind lies in.
        enemy.ChangeAnimation(BITTEN_FALLDOWN, force: true);
        Game.Step(2);

        Assert.True(animator.StateLength >= 1.2f, $"{animator.StateName} lasts {animator.StateLength} s.");
    }

    /// <summary>Turns the hero to the right for 1, to the left for -1.</summary>
    private static SenseEnum FaceTo(int side)
    {
        var facing = side > 0 ? SenseEnum.RIGHT : SenseEnum.LEFT;
        if (Hero.CurrentSense != facing)
            Hero.Flip();
        return facing;
    }

    private void AssertStandsWith(OnFootEnemyCharacter enemy, float health)
    {
        AssertSoon(() => enemy.CurrentStatus == STAND && !enemy.IsFlying(), seconds: 6, "He does not get up.");
        Game.Step(2);
        Assert.Equal(health, HealthOf(enemy), 0.001f);
        Assert.Equal(StageSpace.FloorY, DrawnY(enemy.SceneObject), 0.01f);
        Assert.Equal(StageSpace.FloorY, DrawnY(enemy.InnerShadow!), 0.01f);
        Assert.True(enemy.InnerShadow!.Active);
    }
}
