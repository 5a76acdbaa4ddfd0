/*
 * Drives the hero with held and tapped controls and checks where the stage camera ends up when
 * fights, pauses, leaps, shakes and jumps interfere with its ride. Most tests put an endless wave
 * in the next part, so the ride has a fight to stop at, somewhere from 210.15 to 220. StartRiding
 * brings the camera to mid-ride and leaves Right held, which the tests after it rely on.
 */
namespace ChordClash.Game.Tests;

public sealed class CameraTests : StageTest
{
    [Fact]
    public void ItIsLockedForAFightThenRidesForwardsToTheNext()
    {
        StartStage(stage => new StagePart(stage, EnemyFactory.CreateWave<PunkEnemyCharacter>()).AddPart(EndlessWave()));
        var sign = Game.Scene.FindNamed("go-on")!.Get<SpriteRenderer>();
        Game.Tap(Control.Right, 150);
        Assert.Equal((0, false), (Camera.X, sign.Enabled));

        DefeatWave();
        Assert.True(Game.StepUntil(() => sign.Enabled, 0.5f));
        Game.Tap(Control.Right, 90);
        float reached = Camera.X;
        // Walking back must not move the camera at all, hence the exact comparison with the place
        // it had reached.
        Game.Tap(Control.Left, 60);
        Assert.InRange(reached, 20, 200);
        Assert.Equal(reached, Camera.X);

        Game.Tap(Control.Right, 600);
        Assert.InRange(Camera.X, 210.15f, 220);
        Assert.Equal((false, false), (GlobalContext.FollowPlayer, sign.Enabled));
    }

    [Fact]
    public void APauseDoesNotShortenTheRide()
    {
        StartRiding();
        Game.Tap(Control.Start).Wait(10).Tap(Control.Start).Wait(10);

        Assert.InRange(Camera.X, 210.15f, 220);
    }

    [Fact]
    public void FlyingKicksDoNotOutrunIt()
    {
        StartStage(stage => new StagePart(stage).AddPart(EndlessWave()));
        Game.Held = Control.Right;
        for (int leap = 0; leap < 12; leap++)
        {
            Game.Tap(Control.Jump).Step(8).Tap(Control.Kick);
            Assert.True(Game.StepUntil(() => !Hero.IsJumping(), seconds: 2));
            // Checked at every landing, because a hero who outran the camera for one leap could be
            // back in view by the end.
            Assert.InRange(Game.Scene.Camera!.WorldToScreen(Hero.Position).X, 0, Screen.Width);
        }

        Assert.InRange(Camera.X, 210.15f, 220);
    }

    [Fact]
    public void AShakeDoesNotRewindTheRide()
    {
        StartRiding();
        float expected = Camera.X;
        // Sums only the steps made by following the hero, so the shake's own movement is left out.
        // If the shake put back the X it began with, the camera would fall short of this sum.
        Camera.FollowingPlayerEvent += (_, e) => expected += e.DeltaX;

        GlobalContext.RegisterCameraShaking();
        Assert.True(Game.StepUntil(() => Camera.Y != StageSpace.FloorY, 0.3f));
        Game.Wait(0.7f);

        Assert.Equal(expected, Camera.X, tolerance: 0.01f);
        Assert.Equal(StageSpace.FloorY, Camera.Y);
    }

    [Fact]
    public void AJumpDuringAShakeEndsWhereItWasSent()
    {
        StartStage(stage => new StagePart(stage).AddPart(EndlessWave()));
        GlobalContext.RegisterCameraShaking();
        Assert.True(Game.StepUntil(() => Camera.Y != StageSpace.FloorY, 0.3f));

        // Sent off in mid-shake, the camera must end at -50 and not return to where the shake
        // began.
        Camera.RollTo(-50, StageSpace.FloorY, Camera.Z);
        Game.Wait(0.7f);

        Assert.Equal((-50, StageSpace.FloorY), (Camera.X, Camera.Y));
    }

    [Fact]
    public void AfterAJumpBackItFollowsTheHeroAgain()
    {
        StartRiding();

        Camera.RollTo(-100);
        Hero.PutIn(-100, Hero.Z);
        Assert.True(Game.StepUntil(() => Camera.X > -100, 3));

        // It sets off as he enters the margin, long before he would drag it along from near the edge.
        Assert.InRange(Camera.ConvertPositionToCameraCoordinates(Hero.Position).X, Camera.Width - 200, Camera.Width - 170);
        Game.Step(30);
        Assert.True(Camera.X > -90, $"The camera stuck at {Camera.X}.");
    }

    [Fact]
    public void ParallaxLayersLagBehindIt()
    {
        // At -0.75 the layer moves three quarters as far as the camera: with the camera at 40 it
        // stands at 30, and so slips back only 10 on the screen.
        var layer = new SceneObject("far").With(new ParalaxCameraManager { Speed = -0.75f });
        StartRiding(layer);

        Assert.Equal(Camera.X * 0.75f, layer.Position.X, tolerance: 0.01f);
    }

    /// <summary>
    /// Returns once the camera has passed 40, well short of the ride's end, with Right still held.
    /// </summary>
    private void StartRiding(params SceneObject[] scenery)
    {
        StartStage(stage => new StagePart(stage).AddPart(EndlessWave()), scenery);
        Game.Held = Control.Right;
        Assert.True(Game.StepUntil(() => Camera.X > 40, 6));
    }
}
