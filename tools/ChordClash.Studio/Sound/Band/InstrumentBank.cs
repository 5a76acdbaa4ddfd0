/*
 * Renders notes to stereo samples by writing a MIDI file and running FluidSynth on it. Play finds
 * the bank, has ToMidi build the song and trims the result to the asked length. Events gives each
 * instrument a channel with its program and bend range, then its notes, with the pitch curves that
 * Bends samples.
 */
using NAudio.Midi;

namespace ChordClash.Studio.Sound;

/// <summary>Plays notes on sampled instruments, through FluidSynth.</summary>
public static class InstrumentBank
{
    private const string DebianBank = "/usr/share/sounds/sf3/MuseScore_General_Lite.sf3";
    private const int TicksPerSecond = 2000;
    private const int PercussionChannel = 10;
    private const int BendRange = 12;
    private const int BendCentre = 8192;
    private const double BendInterval = 0.008;
    private const MidiController AllSoundOff = (MidiController)120;
    private const MidiController BendRangeEntry = (MidiController)6;
    private const MidiController ParameterLow = (MidiController)100;
    private const MidiController ParameterHigh = (MidiController)101;

    public static Stereo Play(IEnumerable<Note> notes, double seconds)
    {
        string bank = Environment.GetEnvironmentVariable("CHORDCLASH_SOUNDFONT") ?? DebianBank;
        if (!File.Exists(bank))
            throw new FileNotFoundException("Baking music needs the instrument bank; see docs/art.md.", bank);
        // The synth's own reverb and chorus are off, because the room is added after the tone is
        // shaped.
        var raw = ExternalProgram.Convert("fluidsynth", ToMidi(notes, seconds), (input, output) =>
            $"-niq -R 0 -C 0 -g 0.5 -r {Signal.Rate} -o synth.dynamic-sample-loading=1 -T raw -O float -F {output} \"{bank}\" {input}");
        return Stereo.FromRaw(raw).Each(channel => channel.Lasting(seconds));
    }

    private static byte[] ToMidi(IEnumerable<Note> notes, double seconds)
    {
        // A file without a tempo runs at two beats a second.
        var song = new MidiEventCollection(0, TicksPerSecond / 2);
        // Nine instruments keep i + 1 at 9 or below; a tenth could land on the percussion channel.
        var events = notes.GroupBy(note => note.Instrument)
            .SelectMany((part, i) => Events(part, part.Key == Instrument.PowerKit ? PercussionChannel : i + 1));
        // The sort is stable, so at equal ticks the setup still precedes the notes, and a note's
        // first bend precedes its start.
        song.AddTrack([.. events.OrderBy(midi => midi.AbsoluteTime), new MetaEvent(MetaEventType.EndTrack, 0, Tick(seconds))]);

        string path = Path.GetTempFileName();
        MidiFile.Export(path, song);
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        return bytes;
    }

    private static IEnumerable<MidiEvent> Events(IGrouping<Instrument, Note> part, int channel)
    {
        yield return new PatchChangeEvent(0, channel, (int)part.Key);
        // Controllers 101 and 100 at zero select the bend range, which the next entry sets in
        // semitones; the order matters.
        yield return new ControlChangeEvent(0, channel, ParameterHigh, 0);
        yield return new ControlChangeEvent(0, channel, ParameterLow, 0);
        yield return new ControlChangeEvent(0, channel, BendRangeEntry, BendRange);
        foreach (var note in part)
        {
            foreach (var bend in Bends(note, channel))
                yield return bend;
            long end = Tick(note.Start + note.Length);
            yield return new NoteEvent(Tick(note.Start), channel, MidiCommandCode.NoteOn, note.Key, note.Velocity);
            yield return new NoteEvent(end, channel, MidiCommandCode.NoteOff, note.Key, 0);
            // This silences the whole channel, so other notes still sounding on the same
            // instrument stop too.
            if (note.Choked)
                yield return new ControlChangeEvent(end, channel, AllSoundOff, 0);
        }
    }

    private static IEnumerable<MidiEvent> Bends(Note note, int channel)
    {
        // No bend is 8192 and three semitones down is 6144; a bend must stay from -12 to just
        // under 12 to fit the wheel. A note without a curve leaves the wheel where it was, so one
        // string's curve can move a whole chord.
        for (double time = 0; note.Bend is not null && time < note.Length; time += BendInterval)
            yield return new PitchWheelChangeEvent(Tick(note.Start + time), channel, (int)(BendCentre * (1 + note.Bend(time) / BendRange)));
    }

    private static long Tick(double seconds) => (long)Math.Round(seconds * TicksPerSecond);
}
