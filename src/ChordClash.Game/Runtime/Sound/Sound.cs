namespace ChordClash.Game;

/// <summary>A sound effect by name, and how to play it.</summary>
public class Sound : IResource
{
    public const float VOLUME_DEFAULT = 0.15f;

    public Sound()
    {
    }

    public Sound(string name) => Name = string.IsNullOrEmpty(name) ? throw new ArgumentNullException(nameof(name)) : name;

    public enum SoundState
    {
        WAITING,
        PLAYING,
        OUTING,
        DONE,
    }

    public string Name { get; set; } = "";

    public float Volume { get; set; } = VOLUME_DEFAULT;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Only a sequence changes it.</summary>
    public SoundState State { get; set; }

    /// <summary>In seconds; 0 until it has been played.</summary>
    public float Length { get; set; }

    public virtual string GetResourcePath() => PathIn("sound/fx/");

    protected string PathIn(string folder) => string.IsNullOrEmpty(Name) ? throw new ArgumentNullException("this.Name") : folder + Name;
}
