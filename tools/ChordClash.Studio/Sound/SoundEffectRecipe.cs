namespace ChordClash.Studio.Sound;

/// <param name="OverMusic">By how many decibels the effect's loudest moment stands above the music.</param>
public sealed record SoundEffectRecipe(string Effect, double OverMusic, Func<Stereo> Make, double Volume = SoundRecipe.DefaultVolume)
    : SoundRecipe($"sound/fx/{Effect}", Volume, TrackRecipe.MusicLufs + OverMusic, PeakFor(TrackRecipe.MusicLufs + OverMusic))
{
    // A blow's effects start together, on the music, and stay clear of full scale: none peaks far over its loudness.
    private const double EffectPeak = 0.19;
    private const double PeakOverLoudness = 3;

    // An effect is short and rough already, so its limiter lets go quickly.
    private const double Release = 0.01;

    private static double PeakFor(double lufs) => Math.Min(EffectPeak, Signal.FromDecibels(lufs + PeakOverLoudness));

    public override void Bake(string assetsFolder) => Save(assetsFolder, ".wav", Make().Mastered(Mastering.Punch, FileLufs, FilePeak, Release).ToWav());
}
