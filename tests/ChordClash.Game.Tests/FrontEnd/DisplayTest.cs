namespace ChordClash.Game.Tests;

/// <summary>The street, with a hero whom nobody can hurt.</summary>
public abstract class DisplayTest : GameTest
{
    protected static PlayerOneCharacter Hero => (PlayerOneCharacter)PlayerOneCharacter.PlayerOne!;

    protected static PlayerPersonalID Record => GlobalContext.PlayerOneData!;

    protected AudioSource Music => Game.Scene.Find<SpeakerManager>()!.SceneObject.Get<AudioSource>();

    protected void StartStreet(bool touch = false)
    {
        Use(new Playthrough(touch: touch)).Start(SuburbStage.SceneName).Step(3);
        Hero.IsInvencicle = true;
    }

    protected string TextOf(string name) => Game.Scene.FindNamed(name)!.Get<Label>().Text;

    protected bool Reaches(string scene, float seconds) => Game.StepUntil(() => Game.Scene.Name == scene, seconds);
}
