namespace ChordClash.Studio.Sound;

/// <summary>A played note, timed in seconds.</summary>
public sealed record Note(Instrument Instrument, int Key, double Start, double Length, int Velocity)
{
    /// <summary>Semitones off the key, by the time since the note began. It bends all that the instrument is playing.</summary>
    public Func<double, double>? Bend { get; init; }

    /// <summary>Whether the string is stopped dead at the note's end: an amplifier would raise its release to a roar.</summary>
    public bool Choked { get; init; }
}
