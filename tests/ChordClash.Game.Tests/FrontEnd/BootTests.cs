/*
 * Follows the game from its boot screen through the warning, tutorial and street, and with a bot
 * through the stages to the hall of fame and into a new game. Reach waits for a scene up to a
 * limit and StayOn holds the game to one for a time, so pairs of them fix how long a screen lasts.
 * The remaining tests cover what is loaded during boot and the files in the data folder.
 */
namespace ChordClash.Game.Tests;

public sealed class BootTests : ScreenTest
{
    private string LogFile => Path.Combine(Game.Platform.DataFolder, "game-temp.log");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerGetsFromBootToTheStreet(bool touch)
    {
        Open(GameContent.FirstScene, touch);
        StayOn(SceneNames.Boot, 2.9f);
        // Boot must last 2.9 seconds and be over 0.2 later, so it takes about three.
        Reach(SceneNames.Warning, 0.2f);
        // A tuple is evaluated from left to right, so the wait comes first and both values
        // describe the same moment.
        Assert.Equal((true, false), (Game.Wait(4.9f).Texts().Contains("WARNING"), Game.Texts().Contains("CREDITS")));
        Assert.Equal((false, true), (Game.Wait(0.2f).Texts().Contains("WARNING"), Game.Texts().Contains("CREDITS")));
        Reach(SceneNames.HallOfFame, 3);
        Game.Wait(1);
        Act();
        Reach(Title, 0);
        AwaitMenu();
        Choose("START");
        Reach(SceneNames.Tutorial, 0);
        Game.Wait(3);
        Choose("SKIP");
        Reach(Transition, 0);
        Assert.Contains(Game.Texts(), text => text.Contains(touch ? "STICK" : "ARROWS"));
        Reach(SuburbStage.SceneName, 2.1f);

        Game.Wait(1);
        Assert.Equal(touch, Game.Scene.Find<OnScreenStick>() is not null);
        // Without the marker file no log is written, and nothing else has been saved by now.
        Assert.Empty(Directory.GetFiles(Game.Platform.DataFolder));
    }

    [Fact]
    public void TheBotPlaysFromBootToTheHallOfFameAndBeginsAFreshGame()
    {
        Use(new Playthrough { Lives = 99, Player = new Bot() }).Start(GameContent.FirstScene);
        foreach (string scene in (string[])[SuburbStage.SceneName, StationStage.SceneName, TrainStage.SceneName, ChaseStage.SceneName])
            Reach(scene, 900);
        Reach(EndingSceneTransition.SceneName, 1800);
        // Taken at the ending, as the fresh game sets the record's score back to zero.
        int score = Record.Score;

        Reach(SuburbStage.SceneName, 60);
        Assert.Equal(("BOT", score), (HallOfFameEntry.Load()[0].Name, HallOfFameEntry.Load()[0].Score));
        Game.Step(2);
        Assert.Equal(0, Record.Score);
        Reach(StationStage.SceneName, 900);
    }

    /// <summary>Built in the step that changed to the warning screen, they held its first picture back.</summary>
    [Fact]
    public void TheSharedTemplatesAreLoadedWhileTheBootScreenShows()
    {
        Game.Start(SceneNames.Boot);
        StayOn(SceneNames.Boot, 2.9f);
        Assert.All(new SharePrefabAssociation().Relate().Keys, type => Assert.True(PrefabCache.Exists(type), type.Name));
    }

    // Something in each file's way stops even a user whom permissions do not.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADataFolderThatCannotBeWrittenStopsNothing(bool isLogging)
    {
        foreach (string file in (string[])[LogFile, Path.Combine(Game.Platform.DataFolder, "hall-of-fame.bin")])
            Directory.CreateDirectory(file);
        if (isLogging)
            File.WriteAllText(Path.Combine(Game.Platform.DataFolder, "debug.on"), "");
        Game.Player = new Bot();

        Game.Start(SceneNames.Boot);
        Reach(SuburbStage.SceneName, 60);
        Game.Start(SceneNames.InitialsEntry);
        Reach(Title, 60);
        AwaitSaves();
        // Single shows that the log, blocked in the same way, reports no error even when logging
        // is on.
        Assert.StartsWith("The hall of fame could not be saved to", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void TheMarkerFileStartsAFreshLogThatOutlastsTheScene()
    {
        File.WriteAllText(Path.Combine(Game.Platform.DataFolder, "debug.on"), "");
        File.WriteAllText(LogFile, "stale");
        Game.Start(SceneNames.Boot);
        // Logged without arguments, the braces must come out as they are and not be taken for a
        // format.
        Log.Info("first {0}");
        Reach(SceneNames.Warning, 4);
        Log.Warning("later");

        string log = File.ReadAllText(LogFile), rule = new('-', 50);
        Assert.StartsWith($"[2000-01-01 12:00:00] [Log] [first {{0}}] []\r\n{rule}\r\n", log);
        // The game's clock starts at noon, and the three seconds of boot have passed when the
        // warning screen is reached.
        Assert.EndsWith($"[2000-01-01 12:00:03] [Warning] [later] []\r\n{rule}\r\n", log);
    }
}
