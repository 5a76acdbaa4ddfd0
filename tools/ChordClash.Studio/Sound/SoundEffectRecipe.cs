namespace ChordClash.Studio.Sound;

/// <param name="OverMusic">By how many decibels the effect's loudest moment stands above the music.</param>
public sealed record SoundEffectRecipe(string Effect, double OverMusic, Func<Stereo> Make, double Volume = SoundRecipe.DefaultVolume)
    : SoundRecipe($"sound/fx/{Effect}", Volume, TrackRecipe.MusicLufs + OverMusic)
{
    public override void Bake(string assetsFolder) => Save(assetsFolder, ".wav", Make().Mastered(Mastering.Punch, FileLufs).ToWav());
}
