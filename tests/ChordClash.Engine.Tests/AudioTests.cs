namespace ChordClash.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    [Theory]
    [InlineData("sound/tracks/regular-boss-fight/boss-fight-ultimate-intro", 5.33)]
    [InlineData("sound/fx/2021/liveup", 0.39)]
    public void AClipKnowsItsLengthWithoutADevice(string path, double seconds) => Assert.Equal(seconds, World.Assets.Sound(path).Length, 2);

    /// <summary>A tenth of a second of stereo at 44.1 kHz after a chunk of notes, of odd size, that holds the word "data".</summary>
    [Fact]
    public void AnEffectsSamplesAreFoundPastTheChunksBeforeThem()
    {
        byte[] samples = [.. Enumerable.Range(0, 17640).Select(i => (byte)i)];
        using var wav = new MemoryStream();
        using (var writer = new BinaryWriter(wav, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            writer.Write("RIFF"u8);
            writer.Write(0);
            writer.Write("WAVE"u8);
            writer.Write("LIST"u8);
            writer.Write(5);
            writer.Write("data\0"u8);
            writer.Write((byte)0);
            writer.Write("fmt "u8);
            writer.Write(16);
            writer.Write([1, 0, 2, 0]);
            writer.Write(44100);
            writer.Write(176400);
            writer.Write([4, 0, 16, 0]);
            writer.Write("data"u8);
            writer.Write(samples.Length);
            writer.Write(samples);
        }

        string folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllBytes(Path.Combine(folder, "noted.wav"), wav.ToArray());
        var clip = new AssetStore(folder).Sound("noted");

        Assert.Equal(0.1, clip.Length, 3);
        Assert.Equal(samples, clip.ReadWavSamples());
    }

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
