using ChordClash.Engine;

namespace ChordClash.Studio.Sound;

/// <summary>A sound is mixed for the volume at which the game plays it, so its loudness and its peak are given as the player hears them.</summary>
public abstract record SoundRecipe(string Name, double Volume, double HeardLufs, double HeardPeak) : Recipe(Name)
{
    /// <summary>The volume of every effect and track that the game gives none of its own.</summary>
    public const double DefaultVolume = 0.15;

    /// <summary>How many times louder the player hears the sound than its file holds it.</summary>
    public double Gain => Volume * IAudioDevice.Gain;

    protected double FileLufs => HeardLufs - 20 * Math.Log10(Gain);

    protected double FilePeak => HeardPeak / Gain;

    protected void Save(string assetsFolder, string extension, byte[] contents)
    {
        string path = Path.Combine(assetsFolder, Name + extension);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, contents);
    }
}
