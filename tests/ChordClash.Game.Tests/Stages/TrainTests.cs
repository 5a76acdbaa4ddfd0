/*
 * Plays the train stage and the junkyard that follows it in the same scene, the two told apart by
 * the camera's X. Bot runs check whole fights, a parked camera checks the tunnels and the opposite
 * train against the clock, and two tests follow the change to the junkyard and the way out of it.
 * Both HasLeft conditions also collect data each time StepUntil polls them.
 */
namespace ChordClash.Game.Tests;

public sealed class TrainTests : GameTest
{
    private static ICamera Camera => GlobalContext.DeadZone!.Camera;

    /// <summary>
    /// Pixels are stored row by row, so skipping this many leaves out the top 100 rows.
    /// </summary>
    private const int BelowTheDisplay = 100 * Screen.ArtWidth;

    private static bool IsInTheJunkyard => Camera.X > 3000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBotClearsItAndNobodyIsCircledOnTheTrain(int seed)
    {
        Use(new Playthrough(seed) { Lives = 99, Player = new Bot() }).Start(TrainStage.SceneName);
        HashSet<string> circledIn = [];
        HashSet<(bool InTheJunkyard, float Depth)> entrances = [];
        // Depths are rounded and kept in a set, so an entrance shows once however many enemies use
        // it.
        Game.Scene.FindAll<TrainStage>().Single().RenderedEnemyEvent +=
            (_, e) => entrances.Add((IsInTheJunkyard, MathF.Round(((Component)e.Something).SceneObject.Root.Position.Z, 1)));

        Assert.True(Game.StepUntil(HasLeft, seconds: 600));

        Assert.Equal(28, Game.Census.Defeated[TrainStage.SceneName]);
        Assert.IsType<ChaseSceneTransition>(SceneTransitionManager.CurrentTransition);
        Assert.Equal(["junkyard"], circledIn);
        Assert.Equal([(false, -41f), (true, -93.5f)], entrances.Order());

        bool HasLeft()
        {
            var enemies = Game.Scene.FindAll<EnemyCharacterBase>();
            if (enemies.Any(enemy => enemy.GetCurrentWalkingAlgorithm() is SurroundOpponentWalkingAlgorithm))
                circledIn.Add(IsInTheJunkyard ? "junkyard" : "train");
            return Game.Scene.Name == SceneTransitionManager.TransitionSceneName;
        }
    }

    [Theory]
    [InlineData(40)]
    [InlineData(1520)]
    public void TunnelsAndTheOppositeTrainKeepTheirTimetableAtEitherEndOfTheTrain(float cameraX)
    {
        Use(new Playthrough { Lives = 99 }).Start(TrainStage.SceneName).Step(2);
        Camera.RollTo(cameraX);
        Hero.PutIn(cameraX, Hero.Z);
        var wall = Game.Scene.FindAll<HRollingCoverManager>().Single().SceneObject.FindChild("bore")!.Get<SpriteRenderer>();
        var express = Game.Scene.FindAll<HRollingCustomManager>().Single();
        // Seconds around a tunnel's beginning or end, when its edge may be crossing the view, are
        // not judged.
        int[] changing = [40, 41, 55, 56, 70, 71, 95, 96, 113, 114];

        for (int second = 1; second <= 125; second++)
        {
            Game.Wait(1);
            // The opposite train is due at 22, 42, 62 and so on, but not yet at 2, and is gone at
            // 10, 30, 50. This check stands before the continue because second 70 is also in the
            // changing list.
            if (second % 20 is 2 or 10)
                Assert.Equal(second > 20 && second % 20 == 2, express.IsBusy());
            if (changing.Contains(second))
                continue;
            bool inTunnel = second is < 40 or (> 55 and < 70) or (> 95 and < 113);
            // The bore has to reach 107 past the camera's X on both sides, so from -67 to 147 with
            // the camera at 40. The second is in the tuple so that a failure names it.
            Assert.Equal((second, inTunnel), (second, wall.Position.X < cameraX - 107 && wall.Position.X + wall.Size.X > cameraX + 107));
            Assert.Equal(inTunnel ? LandscapeEnum.TUNNEL : LandscapeEnum.LANDSCAPE, TrainStage.CurrentLandscape);
        }

        // At 125 s the landscape is showing, so TUNNEL afterwards can come only from the reset.
        GlobalContext.Reset();
        Assert.Equal(LandscapeEnum.TUNNEL, TrainStage.CurrentLandscape);
    }

    [Fact]
    public void AHeroWhoLeapsLeftThroughTheChangeLandsInTheJunkyardAndHasAllOfItsFloor()
    {
        Use(new Playthrough { Lives = 99, Player = new Bot() }).Start(TrainStage.SceneName);
        Assert.True(Game.StepUntil(() => GlobalContext.DoFadeOut, seconds: 400));
        (Game.Player, Game.Held) = (null, Control.Down);
        // He walks to the front in the dark, and the height he has then is the one he must land on
        // later.
        Game.Wait(2.6f);
        float groundY = Hero.Y;
        // Three steps to the left and then the jump, so that he is in the air when the change
        // comes.
        Game.Held = Control.Left;
        Game.Step(3).Tap(Control.Jump, steps: 3).Held = default;

        Assert.True(Game.StepUntil(() => IsInTheJunkyard, seconds: 1));
        Assert.True(Hero.IsFlying());
        Assert.Same(SenseEnum.RIGHT, Hero.CurrentSense);
        Game.Wait(1.2f);
        Assert.Equal(groundY, Hero.Y, tolerance: 0.5);
        Assert.InRange(Hero.X - Camera.X, -70, 0);
        Assert.Empty(Game.Scene.FindAll<DecorationHandle>());

        Game.Held = Control.Down;
        Assert.True(Game.StepUntil(() => Hero.Z < -125, seconds: 5));
    }

    [Fact]
    public void TheJunkyardStaysInSightUntilTheChaseIsCalled()
    {
        Use(new Playthrough { Lives = 99 }).Start(TrainStage.SceneName).Step(2);
        var renderer = new Renderer();
        List<double> light = [];
        Game.Held = Control.Right;

        // Besides looking for the scene change, each poll defeats whoever is there and, once the
        // junkyard has no current stage part left, measures one frame in ten.
        bool HasLeft()
        {
            if (Game.Scene.Name != TrainStage.SceneName)
                return true;
            Game.Scene.FindAll<EnemyCharacterBase>().ForEach(enemy => enemy.GetHealthManager().Clear());
            if (IsInTheJunkyard && GlobalContext.GetStageManager()!.GetCurrentStagePart() is null && Game.World.Frame % 10 == 0)
            {
                renderer.Paint(Game.World);
                // One look is the mean over the pixels of their three low bytes added together, so
                // it lies between 0 and 765.
                light.Add(renderer.Pixels.Skip(BelowTheDisplay).Average(pixel => (pixel & 0xFF) + (pixel >> 8 & 0xFF) + (pixel >> 16 & 0xFF)));
            }

            return false;
        }

        Assert.True(Game.StepUntil(HasLeft, seconds: 400));
        Assert.IsType<ChaseSceneTransition>(SceneTransitionManager.CurrentTransition);
        Assert.True(light.Count >= 24, $"{light.Count} looks");
        // A look has to stay above 80 % of the first: after 300, a 240 fails. An all-black picture
        // fails too, as 0 is not greater than 0.
        Assert.All(light, seen => Assert.True(seen > light[0] * 0.8, $"{seen:0} of {light[0]:0}"));
    }
}
