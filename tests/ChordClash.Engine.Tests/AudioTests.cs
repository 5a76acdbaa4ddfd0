namespace ChordClash.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    [Theory]
    [InlineData("sound/tracks/regular-boss-fight/boss-fight-ultimate-intro", 5.33)]
    [InlineData("sound/fx/2021/liveup", 0.39)]
    public void AClipKnowsItsLengthWithoutADevice(string path, double seconds) => Assert.Equal(seconds, World.Assets.Sound(path).Length, 2);

    [Fact]
    public void ASourceHasOneVoiceWhichResumesAfterAPauseAndDiesWithIt()
    {
        var source = Place(new SceneObject("speaker")).Add(new AudioSource { Clip = World.Assets.Sound("sound/fx/crash"), Volume = 30 });
        source.Play();
        source.Pause();
        source.Play();
        source.Play();
        source.SceneObject.Destroy();
        Step();

        Assert.Equal(["play 1", "pause", "resume", "stop", "play 1", "stop"], Speakers.Heard);
    }
}
