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
