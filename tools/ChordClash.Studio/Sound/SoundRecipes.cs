namespace ChordClash.Studio.Sound;

/// <summary>A sound is mixed for the volume at which the game plays it, so its loudness is given as the player hears it.</summary>
public abstract record SoundRecipe(string Name, double Volume, double HeardLufs) : Recipe(Name)
{
    /// <summary>The volume of every effect and track that the game gives none of its own.</summary>
    public const double DefaultVolume = 0.15;

    protected double FileLufs => HeardLufs - 20 * Math.Log10(Volume);

    protected void Save(string assetsFolder, string extension, byte[] contents)
    {
        string path = Path.Combine(assetsFolder, Name + extension);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, contents);
    }
}

public sealed record TrackRecipe(string Track, Func<Score> Score, double Volume = TrackRecipe.SceneVolume)
    : SoundRecipe($"sound/tracks/{Track}", Volume, MusicLufs)
{
    public const double SceneVolume = 0.2;
    public const double MusicLufs = -32;

    public override void Bake(string assetsFolder) =>
        Save(assetsFolder, ".ogg", Desk.Mix(Score()).Mastered(Mastering.Loudness, FileLufs).ToOgg());
}

/// <param name="OverMusic">By how many decibels the effect's loudest moment stands above the music.</param>
public sealed record EffectRecipe(string Effect, double OverMusic, Func<Stereo> Make, double Volume = SoundRecipe.DefaultVolume)
    : SoundRecipe($"sound/fx/{Effect}", Volume, TrackRecipe.MusicLufs + OverMusic)
{
    public override void Bake(string assetsFolder) => Save(assetsFolder, ".wav", Make().Mastered(Mastering.Punch, FileLufs).ToWav());
}
