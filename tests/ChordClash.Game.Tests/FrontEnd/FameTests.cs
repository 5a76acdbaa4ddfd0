/*
 * Takes a score from the ending or a game over through the entry of initials to the saved table
 * and its display. Open starts a scene, Push moves the cursor and Act presses, while ActInTime
 * first waits until a press is accepted. On the letter grid every path is counted from A, where
 * the cursor starts, with twelve letters to a row. Saves finish on their own time, so AwaitSaves
 * must come before the stored table is judged.
 */
using static ChordClash.Game.EndingManagement;

namespace ChordClash.Game.Tests;

/// <summary>The ending, the initials and the hall of fame.</summary>
public sealed class FameTests : ScreenTest
{
    /// <summary>
    /// Seconds waited before a press that must count. Presses made sooner, at 1.2 seconds in the
    /// ending or at once on the initials screen, are expected to do nothing.
    /// </summary>
    private const float PressLock = 2;

    private string? Initials => Game.Scene.Find<InitialsPlaceHolderManager>()!.Initials;

    private string? UnderCursor => Game.Scene.Find<AlphabetManager>()!.CurrentLetter;

    /// <summary>
    /// A lead of 1 over the lowest score is entered, while a tie or no record at all goes straight
    /// to the hall of fame. In the last row the table holds a single entry, so even a score below
    /// it gets in.
    /// </summary>
    [Theory]
    [InlineData(1, SceneNames.InitialsEntry, true)]
    [InlineData(0, SceneNames.HallOfFame, false)]
    [InlineData(null, SceneNames.HallOfFame, false)]
    [InlineData(-1, SceneNames.InitialsEntry, false, true)]
    public void TheEndingTypesThreePagesAndOnlyABetterScoreIsEntered(int? overLowest, string next, bool touch, bool hasRoom = false)
    {
        Open(EndingSceneTransition.SceneName, touch);
        // The table must be saved before the lowest score is asked for, since the lead is added to
        // that.
        if (hasRoom)
            new HallOfFameEntry { new Entry { Name = "ONE", Score = 500 } }.Save();
        if (overLowest is { } lead)
            GlobalContext.PlayerOneData = new PlayerPersonalID { Score = GlobalContext.GetMinimunHIScore() + lead };
        Game.Wait(1.2f);
        Act();
        Assert.Equal("Having", TextOf("story"));

        // Each page takes two presses: one shows its whole text, the next leaves it. The last
        // press therefore changes the scene at once.
        foreach (string page in (string[])[STORY_MESSAGE_PAGE_1, STORY_MESSAGE_PAGE_2, STORY_MESSAGE_PAGE_3])
        {
            ActInTime();
            Assert.Equal(page, TextOf("story"));
            ActInTime();
        }

        Reach(next, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterGameOverTheRowIsEnteredShownAndKept(bool touch)
    {
        Open(SuburbStage.SceneName, touch);
        (Record.Score, Record.LifeCount) = (1500, 1);
        // With one life left, emptying his health ends the game.
        Hero.GetHealthManager().Clear();
        Game.Wait(4);
        Act();
        Reach(SceneNames.InitialsEntry, 3);

        // From A one right is B, and one down from there is N, twelve letters on. Three left from
        // N wrap round to the row's end and on to W, and two up pass K and wrap to Done in the
        // bottom row.
        Push(Control.Right);
        ActInTime();
        Push(Control.Down);
        ActInTime();
        Push(Control.Left, Control.Left, Control.Left, Control.Up, Control.Up);
        ActInTime();
        Reach(SceneNames.HallOfFame, 0);
        Assert.Equal(["KQZ 0000002000", "BN 0000001500", "RVB 0000001200"], ShownRows()[..3]);

        // A second game on the same folder can know the row only from the saved file.
        using var restarted = new Playthrough(dataFolder: Game.Platform.DataFolder);
        Assert.Contains("BN", restarted.Start(SceneNames.HallOfFame).Wait(3).Texts());
    }

    [Fact]
    public void TheCursorWrapsAndMovesOnceForAHeldArrow()
    {
        Open(SceneNames.InitialsEntry);
        // One second of holding moves the cursor once: from A it wraps to L, the end of the first
        // row.
        Game.Tap(Control.Left, steps: 60).Wait(0.2f);
        Assert.Equal("L", UnderCursor);
        Push(Control.Left, Control.Up);
        Assert.Equal(AlphabetManager.Done, UnderCursor);
        Push(Control.Right);
        Assert.Equal("A", Game.Scene.FindAll<CursorLetterManager>().Single(cell => cell.Selected).Letter);
    }

    [Fact]
    public void FourInitialsFitAndTheCountdownEntersWhatThereIs()
    {
        Open(SceneNames.InitialsEntry);
        GlobalContext.PlayerOneData = new PlayerPersonalID { Score = 9000 };
        Act();
        Assert.Null(Initials);
        // Five presses, of which the fifth finds the four places taken.
        for (int i = 0; i < 5; i++)
            ActInTime();
        Assert.Equal("AAAA", Initials);
        // Three left from A wrap to J, and up wraps to the bottom row, on the cell that removes
        // the last letter.
        Push(Control.Left, Control.Left, Control.Left, Control.Up);
        ActInTime();
        Assert.Equal("AAA", TextOf("initials"));

        Reach(SceneNames.HallOfFame, 20);
        // Measured from the start of the scene, so the twelve seconds of waiting before presses
        // are included and have not prolonged the countdown.
        Assert.InRange(Game.World.Frame * World.StepSeconds, 31, 31.6f);
        Assert.Equal(("AAA", 9000), (HallOfFameEntry.Load()[0].Name, HallOfFameEntry.Load()[0].Score));
    }

    [Fact]
    public void TenLinesRiseToEvenRowsAndTheTitleFollows()
    {
        Open(SceneNames.HallOfFame);
        Assert.Equal(HallOfFameEntry.Load().Select(row => $"{row.Name} {row.Score:D10}"), ShownRows());
        var heights = Game.Scene.FindAll<Text.HallOfFameEntry>().ConvertAll(line => line.Position.Y);
        // Ten heights give nine gaps, and a single distinct value means that all are equal.
        Assert.Single(heights.Zip(heights.Skip(1), (upper, lower) => MathF.Round(upper - lower)).Distinct());
        Reach(Title, 1);
    }

    [Fact]
    public void AScoreEnteredWhileAnotherCopyHoldsTheLockIsShownAsItWouldBeAndSavedOnceItLetsGo()
    {
        var free = Entered(isLockHeld: false);
        var held = Entered(isLockHeld: true);

        Assert.Equal("A 0000009000", free.Shown[0]);
        Assert.Equal(free.Shown, held.Shown);
        Assert.Equal((free.Hash, free.Stored), (held.Hash, held.Stored));
    }

    // Initials from a table that another program wrote: a letter that the font lacks is drawn as its nearest one, the name kept.
    [Theory]
    [InlineData("ÅSA!", "ASA!")]
    [InlineData("Çéñü", "Cenu")]
    [InlineData("ØßŁ", "OSSL")]
    [InlineData("Æẞ", "ASS")]
    [InlineData("李Ω", "??")]
    [InlineData("AB😀", "AB?")]
    public void ALetterThatTheFontLacksIsDrawnAsItsNearest(string stored, string drawnAs)
    {
        // Paints the table with this one name and returns the pixels, so two names can be compared
        // as drawn. In the rows above Æ becomes a single A, ẞ becomes SS, and the emoji, two chars
        // long, becomes one question mark.
        uint[] Drawn(string name)
        {
            // A folder of its own: a save keeps the rows stored before it.
            Use(new Playthrough());
            new HallOfFameEntry { new Entry { Name = name, Score = 5000 } }.Save();
            Game.Start(SceneNames.HallOfFame);
            Assert.True(Game.StepUntil(() => Game.Scene.FindAll<Text.HallOfFameEntry>().Count == 1, 12));
            Game.Wait(0.8f);
            var renderer = new Renderer();
            renderer.Paint(Game.World);
            return renderer.Pixels;
        }

        // The substitute goes first, so that the game still running afterwards is that of the
        // stored name, which the next checks read.
        var nearest = Drawn(drawnAs);
        var drawn = Drawn(stored);
        Assert.Contains($"{stored} 0000005000", ShownRows(1));
        Assert.Equal(stored, HallOfFameEntry.Load()[0].Name);
        Assert.True(nearest.AsSpan().SequenceEqual(drawn), "drawn otherwise than " + drawnAs);
    }

    /// <summary>A score of 9,000 entered as "A", with another copy holding the lock from the start until the hall of fame shows.</summary>
    private (List<string> Shown, ulong Hash, string Stored) Entered(bool isLockHeld)
    {
        Open(SceneNames.InitialsEntry);
        string table = Path.Combine(Game.Platform.DataFolder, "hall-of-fame.bin");
        using var otherCopy = isLockHeld ? new LockHolder(Game.Platform.DataFolder) : null;
        GlobalContext.PlayerOneData = new PlayerPersonalID { Score = 9000 };
        ActInTime();
        Push(Control.Left, Control.Left, Control.Up);
        ActInTime();
        Reach(SceneNames.HallOfFame, 0);
        var shown = ShownRows();
        // Taken before any waiting for saves, so both runs are compared at the same point.
        ulong hash = Game.Census.Hash;
        // A free run has to finish saving before the file is looked for. A held run must not have
        // written it yet, so waiting comes only after the lock is released.
        if (!isLockHeld)
            AwaitSaves();
        Assert.Equal(!isLockHeld, File.Exists(table));

        otherCopy?.LetGo();
        AwaitSaves();
        return (shown, hash, string.Join(' ', HallOfFameEntry.Load().Select(row => $"{row.Name} {row.Score}")));
    }

    private void ActInTime()
    {
        Game.Wait(PressLock);
        Act();
    }

    private List<string> ShownRows(int rows = 10)
    {
        // Waits for all the lines to exist, then 0.8 seconds more for them to rise to their
        // places. Each line's labels are joined as name and score.
        Assert.True(Game.StepUntil(() => Game.Scene.FindAll<Text.HallOfFameEntry>().Count == rows, 12));
        return Game.Wait(0.8f).Scene.FindAll<Text.HallOfFameEntry>()
            .ConvertAll(line => string.Join(' ', line.SceneObject.FindAllInChildren<Label>().Select(label => label.Text)));
    }
}
