/*
 * Starts the dojo scene and checks how its enemies go for a hero whose rage is full, and how long
 * the lights stay out once he touches the box to his right.
 */
namespace ChordClash.Game.Tests;

public sealed class DojoTests : GameTest
{
    [Fact]
    public void NamedPartnersCircleAnEnragedHeroAndThenAttack()
    {
        Game.Start(SceneNames.Dojo).Step(5);

        var enemies = Game.Scene.FindAll<EnemyCharacterBase>();
        Assert.Equal(RageManager.Full, Hero.Rage.Percentage);
        Assert.Equal(["Dave", "Jason", "Sparring"], enemies.Select(enemy => enemy.GetPersonalID().Name));
        Assert.All(enemies[..2], enemy => Assert.IsType<SurroundOpponentWalkingAlgorithm>(enemy.GetCurrentWalkingAlgorithm()));
        Assert.True(Game.StepUntil(() => HealthOf(Hero) < 100, seconds: 30));
    }

    [Fact]
    public void TouchingTheFuseBoxPutsTheLightsOutForTenSeconds()
    {
        Game.Start(SceneNames.Dojo).Tap(Control.Up, 90);
        Assert.False(GlobalContext.DoFadeOut);

        Game.Held = Control.Right;
        Assert.True(Game.StepUntil(() => GlobalContext.DoFadeOut, seconds: 5));
        Game.Held = Control.Down;
        // After 9.9 seconds it must still be dark and within 0.2 more the light must return, so
        // the outage ends between 9.9 and 10.1 seconds.
        Game.Wait(9.9f);
        Assert.True(GlobalContext.DoFadeOut);
        Assert.True(Game.StepUntil(() => GlobalContext.DoFadeIn, seconds: 0.2f));
    }
}
