namespace ChordClash.Game.Tests;

/// <summary>The real hero on the real street, played with keys.</summary>
public sealed class StreetFightTests : GameTest
{
    private const string KickSolo = "Punch 5 Punch 4 Kick";
    private const string GuitarPunch = "Punch 5 Punch 4 Punch";

    /// <summary>From 0.3 s, when the earlier presses and the new ones no longer make a combo together, to well after.</summary>
    public static TheoryData<string, int, string> EarlierMoves()
    {
        var cases = new TheoryData<string, int, string>();
        foreach (string before in new[] { "Punch", "Punch 5 Punch", "Kick", GuitarPunch, KickSolo })
        {
            foreach (int frames in new[] { 18, 20, 23, 26, 30, 60, 210 })
            {
                cases.Add(before, frames, KickSolo);
                cases.Add(before, frames, GuitarPunch);
            }
        }
        return cases;
    }

    public StreetFightTests() => Use(new Playthrough()).Start(SuburbStage.SceneName).Step(3);

    /// <summary>
    /// So many frames from the earlier move's last press to the combo's first; after an earlier combo, from when he stands again,
    /// since presses in a combo's clip do not start another. The first punks are still far off, so nothing but the keys comes between.
    /// </summary>
    [Theory]
    [MemberData(nameof(EarlierMoves))]
    public void AComboFiresOnTheFirstTryWhateverCameBeforeIt(string before, int frames, string combo)
    {
        Play(before);
        if (before is GuitarPunch or KickSolo)
            AssertSoon(() => Playing.EndsWith("stand-animation", StringComparison.Ordinal), seconds: 3, $"He stays in {Playing}.");
        Game.Step(frames - 2);

        Assert.Equal([13], StartsOf(combo));
    }

    /// <summary>Five presses a second or faster: the three span at most 24 frames, which is 0.4 s.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void AComboFiresOnceAtPressesUpToAFifthOfASecondApart(int frames)
    {
        Assert.Equal([2 * frames], StartsOf($"Punch {frames - 2} Punch {frames - 2} Kick"));
        AssertSoon(() => Playing.EndsWith("stand-animation", StringComparison.Ordinal), seconds: 3, $"He stays in {Playing}.");
        Game.Step(60);
        Assert.Equal([2 * frames], StartsOf($"Punch {frames - 2} Punch {frames - 2} Punch"));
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

    /// <summary>
    /// Plays the combo's presses, each held a frame, and watches from the first until he stands again: the frames, counted from the
    /// first press, at which the combo's clip starts.
    /// </summary>
    private List<int> StartsOf(string combo)
    {
        string clip = combo.EndsWith("Kick", StringComparison.Ordinal) ? "kick-combo-animation" : "guitar-punch-combo-animation";
        var starts = new List<int>();
        int frame = 0;
        void Step()
        {
            string was = Playing;
            Game.Step();
            if (Playing.EndsWith(clip, StringComparison.Ordinal) && !was.EndsWith(clip, StringComparison.Ordinal))
                starts.Add(frame);
            frame++;
        }
        foreach (string word in combo.Split(' '))
        {
            if (int.TryParse(word, out int steps))
            {
                for (int i = 0; i < steps; i++)
                    Step();
                continue;
            }
            Game.Held = Enum.Parse<Control>(word);
            Step();
            Game.Held = default;
            Step();
        }
        while (frame < 4 * 60 && !Playing.EndsWith("stand-animation", StringComparison.Ordinal))
            Step();
        return starts;
    }

    private EnemyCharacterBase? NearestPunk() =>
        Game.Scene.FindAll<PunkEnemyCharacter>().Find(punk => MathF.Abs(punk.X - Hero.X) < 30 && MathF.Abs(punk.Z - Hero.Z) < 6);
}
