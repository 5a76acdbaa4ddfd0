using static ChordClash.Game.HitClassifyEnum;

namespace ChordClash.Game.Tests;

public sealed class HeroMashingTests
{
    private static readonly Control[] Keys =
        [Control.Left, Control.Right, Control.Up, Control.Down, Control.Punch, Control.Kick, Control.Jump];

    private static readonly HitClassifyEnum[] Blows = [NORMAL, NORMAL, CRITICAL, CAUSES_DIZZINESS, EXPLOSION];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void MashingUnderBlowsNeverTakesTheControlsAway(int seed)
    {
        using var arena = new Arena(seed);
        var (game, hero, random) = (arena.Game, arena.Hero, new Random(seed));
        hero.GetPersonalID().LifeCount = 1000;
        Arena.Dummy? dummy = null;

        for (int bout = 0; bout < 60; bout++)
        {
            if (dummy is null || dummy.IsDestroyed || MathF.Abs(dummy.Z - hero.Z) > 10)
            {
                dummy?.GetRootGameObject().Destroy();
                dummy = arena.AddDummy(ahead: random.Next(-40, 40));
            }

            // Some bouts start on the way to the reaper, and some see his rage run out.
            hero.Rage.Percentage = hero.ReaperMode ? random.Next(1, 6) : random.Next(3) * 50;
            game.Held = hero.Rage.Percentage == 100 ? Control.Punch : default;
            game.Step(random.Next(70));

            for (int steps = random.Next(20, 300); steps > 0; steps--)
            {
                var key = Keys[random.Next(Keys.Length)];
                game.Held = random.Next(4) == 0 ? game.Held | key : game.Held & ~key;
                if (random.Next(90) == 0)
                    arena.Strike(random.Next(1, 40), Blows[random.Next(Blows.Length)]);
                game.Step();
                Assert.True(hero.Y > arena.GroundY - 2, "He has sunk.");
            }
            arena.AssertHeObeys();
        }
    }
}
