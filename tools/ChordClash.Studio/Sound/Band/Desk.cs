/*
 * Turns a score into finished stereo sound. Channels pairs each player's notes with a loudness and
 * a tone chain; Mix renders them through InstrumentBank, applies tone and then loudness, sums the
 * stems and puts them in one room before shaping the ending. Echoing serves the lead, twin and
 * arpeggio guitars.
 */
namespace ChordClash.Studio.Sound;

/// <summary>The mixing desk: records each player alone, gives them their tone and place, and balances them by loudness.</summary>
public static class Desk
{
    private const double TailSeconds = 2.5;
    private const double CutSeconds = 0.004;
    private const double EchoBars = 3.0 / 16;

    private sealed record Channel(IEnumerable<Note> Notes, double Lufs, Func<Stereo, Stereo> Tone);

    public static Stereo Mix(Score score)
    {
        // Notes are generated lazily and started twice, by Any and again by Play; fixed random
        // seeds make both runs agree.
        var stems = Channels(score).Where(channel => channel.Notes.Any())
            .Select(channel => channel.Tone(InstrumentBank.Play(channel.Notes, score.Seconds + TailSeconds)).At(channel.Lufs));
        // The fade of a cut must follow the trim, so that its 4 ms fall on the new end. A loop
        // fades its tail before folding.
        return Stereo.Sum([.. stems]).InRoom(55, -15).Each(mix => score.Finish switch
        {
            Finish.Loop => mix.FadeOut(TailSeconds / 2).Folded(score.Seconds),
            Finish.Cut => mix.Lasting(score.Seconds).FadeOut(CutSeconds),
            _ => mix.FadeOut(TailSeconds + score.BarSeconds),
        });
    }

    /// <summary>
    /// The three drum strings share out the whole kit, so a piece added to Drummer's Kit stays
    /// unheard until one of them names it.
    /// </summary>
    private static Channel[] Channels(Score score) =>
    [
        new(Guitarists.Rhythm(score, frets: 0, detune: -0.04), -22.5, take => Stereo.Panned(Amplifier.Rhythm(take.ToMono()), -0.9)),
        new(Guitarists.Rhythm(score, frets: 3, detune: 0.04), -22.5, take => Stereo.Panned(Amplifier.Rhythm(take.ToMono()), 0.9)),
        new(Guitarists.Lead(score), -21.3, take => Echoing(Amplifier.Lead(take.ToMono()), 0.1, score)),
        new(Guitarists.Twin(score), -25, take => Echoing(Amplifier.Lead(take.ToMono()), -0.4, score)),
        new(Guitarists.Arpeggios(score), -24, take => Echoing(take.ToMono().HighPass(140).Treble(2500, 4), -0.3, score)),
        new(Guitarists.Bass(score), -24.5, take => Stereo.Panned(Amplifier.Bass(take.ToMono()))),
        new(Keyboardist.Chords(score), -28, take => take.Each(side => side.HighPass(200)).InRoom(85, -5)),
        new(Drummer.Play(score, "k"), -25, take => Stereo.Panned(take.ToMono().HighPass(42).Boost(350, -6).Boost(3500, 8))),
        new(Drummer.Play(score, "s1234"), -22.5, take => take.Each(side => side.HighPass(70).Boost(200, 3).Treble(3500, 3))),
        new(Drummer.Play(score, "horbcx"), -29, take => take.Each(side => side.HighPass(400))),
    ];

    /// <summary>Two echoes in time with the music, one from each side.</summary>
    private static Stereo Echoing(float[] guitar, double pan, Score score)
    {
        var dull = guitar.LowPass(2500);
        // A bar of 2 s puts the echoes 0.375 s and 0.75 s after the note.
        double delay = EchoBars * score.BarSeconds;
        return Stereo.Sum(
            Stereo.Panned(guitar, pan),
            Stereo.Panned(dull.Delayed(delay).Times(0.22), -0.8),
            Stereo.Panned(dull.Delayed(2 * delay).Times(0.11), 0.8));
    }
}
