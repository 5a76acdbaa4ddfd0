namespace ChordClash.Game.Tests;

/// <summary>The street, with a hero whom nobody can hurt.</summary>
public abstract class DisplayTest : GameTest
{
    protected void StartStreet(bool touch = false)
    {
        Use(new Playthrough(touch: touch)).Start(SuburbStage.SceneName).Step(3);
        Hero.IsInvencicle = true;
    }
}
