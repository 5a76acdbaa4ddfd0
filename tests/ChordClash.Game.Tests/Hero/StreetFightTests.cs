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
}
