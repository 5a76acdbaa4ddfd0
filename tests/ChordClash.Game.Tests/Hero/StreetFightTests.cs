namespace ChordClash.Game.Tests;

/// <summary>The real hero on the real street, played with keys.</summary>
public sealed class StreetFightTests : GameTest
{
    private const string KickSolo = "Punch 5 Punch 4 Kick";
    private const string GuitarPunch = "Punch 5 Punch 4 Punch";

    public static TheoryData<string, float, string> EarlierMoves()
    {
        var cases = new TheoryData<string, float, string>();
        foreach (string before in new[] { "Punch", "Punch 5 Punch", GuitarPunch, KickSolo })
        {
            foreach (float seconds in new[] { 1, 3.5f })
            {
                cases.Add(before, seconds, KickSolo);
                cases.Add(before, seconds, GuitarPunch);
            }
        }
        return cases;
    }

    public StreetFightTests() => Use(new Playthrough()).Start(SuburbStage.SceneName).Step(3);

    /// <summary>The first punks are still far off, so nothing but the keys comes between the two.</summary>
    [Theory]
    [MemberData(nameof(EarlierMoves))]
    public void AComboFiresOnTheFirstTryWhateverCameBeforeIt(string before, float seconds, string combo)
    {
        Play(before);
        Game.Wait(seconds);
        Play(combo);

        string clip = combo == KickSolo ? "kick-combo-animation" : "guitar-punch-combo-animation";
        AssertSoon(() => Playing.EndsWith(clip, StringComparison.Ordinal), seconds: 0.1f, $"It plays {Playing}.");
    }

    /// <summary>
    /// He stands still for a moment once he is back on his feet, and then the hero can take hold of him. The first punch comes as
    /// the hero walks: one just after he stops would be the boomerang guitar.
    /// </summary>
    [Fact]
    public void AnEnemyWalkedIntoIsThrownWithASecondPunchOnceHeIsBackOnHisFeet()
    {
        EnemyCharacterBase? punk = null;
        AssertSoon(() => (punk = NearestPunk()) is not null, seconds: 20, "No punk comes.");
        Game.Held = punk!.X < Hero.X ? Control.Left : Control.Right;
        AssertSoon(() => MathF.Abs(punk.X - Hero.X) < 12, seconds: 1, "He does not get to the punk.");
        Play("Punch");
        Game.Held = default;

        Play("34 Punch");
        AssertSoon(() => punk.CurrentStatus == EnemyActionCharacterEnum.BEEN_THROWN, seconds: 1, "The punk is not thrown.");
        Assert.Null(Game.Scene.Find<RotatingGuitarProjectile>());
    }

    private EnemyCharacterBase? NearestPunk() =>
        Game.Scene.FindAll<PunkEnemyCharacter>().Find(punk => MathF.Abs(punk.X - Hero.X) < 30 && MathF.Abs(punk.Z - Hero.Z) < 6);
}
