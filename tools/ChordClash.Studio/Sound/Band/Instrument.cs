namespace ChordClash.Studio.Sound;

/// <summary>General MIDI programs; the drum kit's counts on the percussion channel.</summary>
public enum Instrument
{
    PowerKit = 16,
    RockOrgan = 18,
    ChurchOrgan = 19,
    CleanGuitar = 27,
    MutedGuitar = 28,
    OverdrivenGuitar = 29,
    PickedBass = 34,
    Strings = 48,
    Choir = 52,
}
