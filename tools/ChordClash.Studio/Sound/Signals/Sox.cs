namespace ChordClash.Studio.Sound;

/// <summary>Reverberation and file formats, which SoX does for us.</summary>
public static class Sox
{
    private const double Headroom = 12;
    private const int OggQuality = 3;

    private static readonly string Raw = $"-t f32 -r {Signal.Rate} -c 2";

    /// <summary>Adds a room whose size runs from 0 to 100, <paramref name="decibels"/> against the dry sound.</summary>
    public static Stereo InRoom(this Stereo sound, int size, double decibels)
    {
        var wet = Run(sound.Louder(-Headroom), Raw, $"highpass 200 reverb --wet-only {size} 50 {size} 100 15");
        return Stereo.Sum(sound, Stereo.FromRaw(wet).At(sound.Loudness() + decibels));
    }

    public static byte[] ToWav(this Stereo sound) => Run(sound, "-t wav -e signed -b 16");

    public static byte[] ToOgg(this Stereo sound) => Run(sound, $"-t ogg -C {OggQuality}");

    // -R and -D keep a bake the same from run to run: fixed seeds, no dither.
    private static byte[] Run(Stereo sound, string format, string effects = "") =>
        ExternalProgram.Convert("sox", sound.ToRaw(), (input, output) => $"-R -D {Raw} {input} {format} {output} {effects}");
}
