/*
 * Mashes random keys while random blows fall, and checks after each bout that the hero still
 * obeys. The seed goes both to the arena and to the random numbers, so a failing run can be
 * repeated. One hero goes through all sixty bouts, while the dummy is replaced when it is gone or
 * too far off his line.
 */
using static ChordClash.Game.HitClassifyEnum;

namespace ChordClash.Game.Tests;

public sealed class HeroMashingTests : ArenaTest
{
    private static readonly Control[] Keys =
        [Control.Left, Control.Right, Control.Up, Control.Down, Control.Punch, Control.Kick, Control.Jump];

    /// <summary>
    /// NORMAL stands twice, so it comes two times in five.
    /// </summary>
    private static readonly HitClassifyEnum[] Blows = [NORMAL, NORMAL, CRITICAL, CAUSES_DIZZINESS, EXPLOSION];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void MashingUnderBlowsNeverTakesTheControlsAway(int seed)
    {
        Open(seed);
        var random = new Random(seed);
        Hero.GetPersonalID().LifeCount = 1000;
        EnemyCharacterBase? dummy = null;

        for (int bout = 0; bout < 60; bout++)
        {
            if (dummy is null || dummy.IsDestroyed || MathF.Abs(dummy.Z - Hero.Z) > 10)
            {
                dummy?.GetRootGameObject().Destroy();
                dummy = AddDummy(ahead: random.Next(-40, 40));
            }

            // Some bouts start on the way to the reaper, and some see his rage run out.
            Hero.Rage.Percentage = Hero.ReaperMode ? random.Next(1, 6) : random.Next(3) * 50;
            Game.Held = Hero.Rage.Percentage == 100 ? Control.Punch : default;
            Game.Step(random.Next(70));

            for (int steps = random.Next(20, 300); steps > 0; steps--)
            {
                var key = Keys[random.Next(Keys.Length)];
                // Each step touches one key, pressing it one time in four and releasing it
                // otherwise, so a key is down about a quarter of the time.
                Game.Held = random.Next(4) == 0 ? Game.Held | key : Game.Held & ~key;
                if (random.Next(90) == 0)
                    Strike(random.Next(1, 40), Blows[random.Next(Blows.Length)]);
                Game.Step();
                Assert.True(Hero.Y > GroundY - 2, "He has sunk.");
            }
            AssertHeObeys();
        }
    }
}
