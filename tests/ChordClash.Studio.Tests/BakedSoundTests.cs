/*
 * Decodes the baked wave and Vorbis files and measures them against the catalogue's recipes. Both
 * theories take their names from the catalogue, so a new recipe is covered without a change here.
 * Each hands its interleaved stereo samples to AssertLevel.
 */
using System.Runtime.InteropServices;
using ChordClash.Studio.Baking;
using ChordClash.Studio.Sound;
using NAudio.Wave;
using NVorbis;

namespace ChordClash.Studio.Tests;

/// <summary>Checks the committed files against their recipes, without the programs that baked them.</summary>
public sealed class BakedSoundTests
{
    /// <summary>
    /// Holds for the samples as stored, before the recipe's gain.
    /// </summary>
    private const float Clipping = 0.98f;
    private const double LoudnessTolerance = 1;
    /// <summary>
    /// A factor, not a difference: a planned peak of 0.5 passes up to 0.525.
    /// </summary>
    private const double PeakTolerance = 1.05;

    public static TheoryData<string> Effects => [.. Catalogue.All.OfType<SoundEffectRecipe>().Select(recipe => recipe.Name)];

    public static TheoryData<string> Tracks => [.. Catalogue.All.OfType<TrackRecipe>().Select(recipe => recipe.Name)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsAsLoudAsPlannedAndEndsInSilence(string name)
    {
        using var file = new WaveFileReader(Path.Combine(AppContext.BaseDirectory, "assets", name + ".wav"));
        // SampleCount counts one for both channels together, hence the doubling.
        var samples = new float[file.SampleCount * 2];
        file.ToSampleProvider().Read(samples, 0, samples.Length);

        AssertLevel(name, samples, Mastering.Punch);
        Assert.InRange(samples[^1], -0.001f, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void ATrackIsAsLoudAsPlannedAndJoinsOnItsBarLine(string name)
    {
        using var file = new VorbisReader(Path.Combine(AppContext.BaseDirectory, "assets", name + ".ogg"));
        var samples = new float[file.TotalSamples * 2];
        file.ReadSamples(samples, 0, samples.Length);
        var score = Recipe<TrackRecipe>(name).Score();

        AssertLevel(name, samples, Mastering.Loudness);
        // A track that rings out is not held to its score's length.
        if (score.Finish != Finish.RingOut)
            Assert.Equal(Signal.Samples(score.Seconds), file.TotalSamples);
        if (score.Finish == Finish.Loop)
        {
            // The step across the join is no greater than those that the music takes just before it.
            var left = ToStereo(samples).Left;
            // Pairing the last 0.05 s with itself shifted by one sample gives the steps between
            // neighbours: 0.1, 0.3, 0.2 give 0.2 and 0.1, so a jump of up to 0.2 passes.
            var ending = left[^Signal.Samples(0.05)..];
            Assert.InRange(Math.Abs(left[0] - left[^1]), 0, ending.Zip(ending[1..], (a, b) => Math.Abs(a - b)).Max());
        }
    }

    private static void AssertLevel(string name, float[] samples, Func<Stereo, double> measure)
    {
        var recipe = Recipe<SoundRecipe>(name);
        // The plan is for the sound as played, so the gain is applied before measuring.
        var heard = ToStereo(samples).Each(side => side.Times(recipe.Gain));
        Assert.Equal(recipe.HeardLufs, measure(heard), LoudnessTolerance);
        Assert.InRange(samples.Max(Math.Abs), 0, Clipping);
        Assert.InRange(samples.Max(Math.Abs) * recipe.Gain, 0, recipe.HeardPeak * PeakTolerance);
    }

    /// <summary>
    /// Single throws if no recipe of this type has the name, or if several do.
    /// </summary>
    private static T Recipe<T>(string name) where T : Recipe => Catalogue.All.OfType<T>().Single(recipe => recipe.Name == name);

    private static Stereo ToStereo(float[] samples) => Stereo.FromRaw(MemoryMarshal.AsBytes(samples.AsSpan()).ToArray());
}
