/*
 * Checks how the speaker component drives an audio source as game time passes: an intro gives way
 * to its loop, and a pause silences the music. Both tests put the same kind of source into a scene
 * and step the game before they look at it.
 */
namespace ChordClash.Game.Tests;

public sealed class SoundTests : GameTest
{
    private readonly AudioSource _source;

    public SoundTests() => _source = new AudioSource { Clip = Game.World.Assets.Sound("sound/tracks/street"), PlaysOnCreation = true };

    [Fact]
    public void ABossesLoopFollowsItsIntro()
    {
        var speaker = new SpeakerManager();
        StartWith(new SceneObject("speaker").With(_source, speaker));
        speaker.Play(SoundSequence.BossFight());

        Game.Wait(5.3f);
        // The change of clip has to fall between 5.3 and 5.4 seconds, and looping must come on
        // only with the second clip.
        Assert.Equal((true, false), (_source.Clip!.Path.EndsWith("intro"), _source.Loop));
        Game.Wait(0.1f);
        Assert.Equal((true, true), (_source.Clip.Path.EndsWith("loop-body"), _source.Loop));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMusicComesBackAfterAPauseUnlessTheCheatStoppedIt(bool isMuted)
    {
        if (isMuted)
            GlobalContext.RegisterCheatCode(CheatCodeRepository.GetCheatCode("112220")!);
        StartWith(new SceneObject("speaker").With(_source, new SpeakerManager())).Step();

        GlobalContext.PauseState.Pause();
        Game.Step(3);
        Assert.False(_source.IsPlaying);
        GlobalContext.PauseState.Resume();
        Game.Step(3);
        Assert.Equal(!isMuted, _source.IsPlaying);
    }
}
