/*
 * Checks that sounds are measured, read and refused without an audio device, and that a source
 * drives its voice in the right order. The file tests use either the baked assets or a temporary
 * folder with its own AssetStore, which looks a sound up by its name without the extension. The
 * last test plays through the engine and reads the calls logged in Speakers.
 */
namespace ChordClash.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    [Theory]
    [InlineData("sound/tracks/regular-boss-fight/boss-fight-ultimate-intro", 5.33)]
    [InlineData("sound/fx/2021/liveup", 0.39)]
    public void AClipKnowsItsLengthWithoutADevice(string path, double seconds) => Assert.Equal(seconds, World.Assets.Sound(path).Length, 2);

    [Fact]
    public void EveryBakedSoundIsRead()
    {
        string folder = World.Assets.PathOf("sound");
        // Both sides count the whole tree, so a file that does not load as a sound, or is skipped,
        // breaks the match.
        Assert.Equal(Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Length, World.Assets.LoadSounds("sound").Count);
    }

    /// <summary>
    /// A baked file cut short, or with bytes after its end, is refused as it is read, by its file's name, in place of being heard
    /// wrong: a track's length read from what follows it, an effect's samples missing at its first play.
    /// </summary>
    [Theory]
    [InlineData("sound/tracks/regular-boss-fight/boss-fight-ultimate-intro", 1, 70_000)]
    [InlineData("sound/tracks/regular-boss-fight/boss-fight-ultimate-intro", 1, 100)]
    [InlineData("sound/tracks/regular-boss-fight/boss-fight-ultimate-intro", 0.5, 0)]
    [InlineData("sound/fx/2021/liveup", 0.5, 0)]
    [InlineData("sound/fx/2021/liveup", 0.01, 0)]
    public void ADamagedSoundIsRefusedByItsFile(string path, double kept, int appended)
    {
        byte[] whole = File.ReadAllBytes(World.Assets.Sound(path).File);
        string folder = Directory.CreateTempSubdirectory().FullName;
        // The extension is kept, since the baked tracks and effects need not share a format.
        string file = Path.Combine(folder, "damaged" + Path.GetExtension(World.Assets.Sound(path).File));
        // Keeps the leading fraction of the file, then adds a byte pattern: 0.5 with 0 leaves the
        // first half, 1 with 100 leaves it whole with 100 bytes behind it.
        File.WriteAllBytes(file, [.. whole.Take((int)(whole.Length * kept)), .. Enumerable.Range(0, appended).Select(i => (byte)(i * 7))]);

        var error = Assert.Throws<InvalidDataException>(() => new AssetStore(folder).Sound("damaged"));
        Assert.Contains($"\"{file}\"", error.Message);
    }

    /// <summary>A tenth of a second of stereo at 44.1 kHz after a chunk of notes, of odd size, that holds the word "data".</summary>
    [Fact]
    public void AnEffectsSamplesAreFoundPastTheChunksBeforeThem()
    {
        // 44,100 frames a second × 0.1 seconds × 4 bytes a frame gives 17,640; the values wrap
        // round after 255.
        byte[] samples = [.. Enumerable.Range(0, 17640).Select(i => (byte)i)];
        using var wav = new MemoryStream();
        using (var writer = new BinaryWriter(wav, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            writer.Write("RIFF"u8);
            writer.Write(0);
            writer.Write("WAVE"u8);
            writer.Write("LIST"u8);
            writer.Write(5);
            // A search for the word alone would stop here and take the wrong bytes for samples.
            writer.Write("data\0"u8);
            // RIFF chunks start at even offsets, so the five bytes are followed by one of padding
            // that their size leaves out. A reader that forgets it misses "fmt ".
            writer.Write((byte)0);
            writer.Write("fmt "u8);
            writer.Write(16);
            // Little-endian pairs: format 1, which is PCM, and two channels.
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

        // The second Play resumes the paused voice, the third stops it and starts afresh, and the
        // last stop comes from destroying the object.
        Assert.Equal(["play 1", "pause", "resume", "stop", "play 1", "stop"], Speakers.Heard);
    }
}
