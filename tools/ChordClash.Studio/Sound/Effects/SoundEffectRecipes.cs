/*
 * Lists the sound effects as recipes whose sounds are lambdas, so listing them computes no layers.
 * Blows, Wreckage and most of Signs build on Layers and pass through Mix, while Guitars go through
 * Lick, which has Desk play a one-section score. Both finish in Ended, which fixes the length and
 * fades the edges.
 */
using ChordClash.Studio.Sound.Tunes;
using static ChordClash.Studio.Sound.Layers;

namespace ChordClash.Studio.Sound;

/// <summary>Every effect: its name, its decibels over the music, its layers and any volume of its own.</summary>
public sealed class SoundEffectRecipes : IRecipeBook
{
    private const double CryVolume = 0.7;
    private const double FullVolume = 1;
    /// <summary>
    /// Four beats at this tempo last 1.6 s, so a lick of 1.9 s keeps 0.3 s of ringing after its
    /// bar.
    /// </summary>
    private const double LickTempo = 150;

    // A collected item is gone after this long, and its sound with it.
    private const double PickupSeconds = 0.39;

    public IEnumerable<Recipe> Recipes => [.. Blows, .. Wreckage, .. Signs, .. Guitars];

    /// <summary>
    /// Layers peak at 1 before Times, so the factors set their balance directly. The throat value
    /// scales the mouth's resonances: a centre of 780 Hz becomes 741 at 0.95 and about 952 at 1.22.
    /// </summary>
    private static SoundEffectRecipe[] Blows =>
    [
        new("strike", 2, () => Mix(0.2, 1, Whoosh(0.16, 500, 1900, 900, 400), Whoosh(0.13, 200, 420, 180).Times(0.5))),
        new("hit2.0-1", 8, () => Mix(0.28, 5,
            Click(), Thump(0.24, 320, 95).Times(0.6), Burst(0.22, 2200, 900), Burst(0.26, 600, 320))),
        new("hit2.0-2", 8, () => Mix(0.28, 5,
            Click(), Thump(0.26, 260, 78).Times(0.6), Burst(0.23, 1500, 650), Burst(0.27, 430, 240))),
        new("critical-hit", 10, () => Mix(0.65, 5,
            Click(), Thump(0.55, 260, 55).Times(0.7), Burst(0.42, 2600, 700), Burst(0.62, 520, 170),
            Debris(0.1, 5, 1800).Times(0.4))),
        new("2021/knife", 8, () => Mix(0.45, 2.5,
            Click(), Burst(0.25, 6500, 2200, 2), Clang(0.42, 1870).Times(0.45), Thump(0.16, 280, 90).Times(0.8))),
        new("voice", 6, () => Mix(0.8, 1, Cry(0.68, [150, 205, 190, 160, 120, 80], throat: 0.95, rasp: 0.55)), CryVolume),
        new("female-voice", 5, () => Mix(0.8, 1, Cry(0.7, [430, 610, 590, 520, 420, 300], throat: 1.22, rasp: 0.18)), CryVolume),
    ];

    /// <summary>
    /// A layer may outlast its effect: the explosion's 2.6 s rumble is still dying when the sound
    /// ends at 1.7 s, and the closing fade hides the cut. A higher last number in Burst narrows the
    /// noise towards a pitch, as in the box's 6.
    /// </summary>
    private static SoundEffectRecipe[] Wreckage =>
    [
        new("crash", 7, () => Mix(0.6, 3,
            Click(), Thump(0.4, 170, 58).Times(0.6), Burst(0.55, 1300, 450, 0.7), Clang(0.6, 311).Times(0.7),
            Debris(0.4, 12, 1500).Times(0.4))),
        new("explosion", 9, () => Mix(1.7, 5,
            Click(), Thump(1.1, 150, 40).Times(0.7), Burst(1.1, 2400, 400, 0.5), Burst(2.6, 450, 70, 0.7),
            Debris(1.1, 30, 1300).Times(0.07))),
        new("2021/box-crack", 8, () => Mix(0.6, 3,
            Click(), Thump(0.18, 260, 110).Times(0.6), Burst(0.12, 2400, 1300), Burst(0.2, 480, 420, 6),
            Debris(0.42, 22, 1100).Times(0.7))),
    ];

    /// <summary>
    /// The pickup chimes overrun on purpose of length: in healthup the last note starts at 0.135 s
    /// and would ring to 0.435 s, but is faded and cut at 0.39 s. The extra life skips Mix and
    /// Ended, so its score decides its length and ending.
    /// </summary>
    private static SoundEffectRecipe[] Signs =>
    [
        new("go-on", 5, () => Mix(0.7, 1.5, Chimes("A5 E6", 0.12, 0.55), Chimes("A4 E5", 0.12, 0.55).Times(0.6))),
        new("2021/healthup", 5, () => Mix(PickupSeconds, 1,
            Chimes("C5 E5 G5 C6", 0.045, 0.3), Whoosh(0.3, 1500, 6000).Times(0.1)), FullVolume),
        new("2021/liveup", 5, () => Mix(PickupSeconds, 1,
            Chimes("A5 E6 C#6 E6 A6", 0.04, 0.28), Clang(0.3, 2640).Times(0.2)), FullVolume),
        new("2021/transformation", 8, () => Mix(2, 3,
            Click(),
            Burst(0.4, 5000, 900, 0.5),
            Thump(1.2, 140, 38),
            Burst(1.9, 380, 80),
            Debris(0.5, 40, 3200).Times(0.4),
            Cry(1.5, [55, 82, 98, 92, 70, 48], throat: 0.62, rasp: 0.8).Times(0.4).Delayed(0.12))),

        // It takes the place of a scene's music, on the same source.
        new("extra-life", 4, () => Desk.Mix(ExtraLife.Score()), TrackRecipe.SceneVolume),
    ];

    /// <summary>
    /// In a riff, a small letter is a muted note. In a lead, ^ starts two semitones low and rises
    /// within 0.11 s, and v dives 11 semitones by the note's end.
    /// </summary>
    private static SoundEffectRecipe[] Guitars =>
    [
        new("combo-solo/guitar-riff-A", 7, () => Lick(1.9, riff: "E2 - e2 e2 G2 - e2 e2 A2 - Bb2 A2 E3 - - -")),
        new("combo-solo/guitar-riff-B", 7, () => Lick(1.9, riff: "a2 a2 D3 - a2 a2 C3 - a2 a2 G2 G#2 A2 - - -")),
        new("combo-solo/guitar-solo-A", 7, () => Lick(1.9, lead: "E5 G5 A5 E5 G5 A5 B5 A5 B5 D6 E6^ - - - - -")),
        new("combo-solo/guitar-solo-B", 7, () => Lick(1.9, lead: "E6 B5 G5 E6 B5 G5 D6 A5 F#5 D6 A5 F#5 B5 G5 E5 G5 B5^ - - - - - - -")),
        new("combo-solo/guitar-solo-C", 7, () => Lick(1.9, lead: "A5^ - A5^ - G5 E5 D5 E5 G5 A5 E6v - - - - -")),
        new("2021/guitar-end", 7, () => Lick(0.7, riff: "E2 - - . . . . .", lead: "E6v - - . . . . ."), FullVolume),
    ];

    /// <summary>Presses layers together with some <paramref name="drive"/> and puts them in a small room.</summary>
    private static Stereo Mix(double seconds, double drive, params float[][] layers) =>
        Ended(Stereo.Panned(Signal.Sum(layers).Driven(drive).HighPass(30).Lasting(seconds)).InRoom(40, -14), seconds);

    /// <summary>One bar of the hero's guitar, without the band.</summary>
    private static Stereo Lick(double seconds, string riff = "", string lead = "")
    {
        // The silent groove also suppresses the crash that would open the section. A riff sounds
        // on both rhythm guitars and on the bass, which follows it.
        var bar = new Section(Groove.Silent) { Riff = riff, Lead = lead };
        return Ended(Desk.Mix(new Score("E F# G A B C D", LickTempo, [bar]) { Finish = Finish.RingOut }), seconds);
    }

    /// <summary>
    /// Trimming comes first, so that the closing fade ends exactly at the new length; a sound of
    /// 0.7 s fades over its last 0.14 s.
    /// </summary>
    private static Stereo Ended(Stereo sound, double seconds) =>
        sound.Each(side => side.Lasting(seconds).FadeIn(0.0005).FadeOut(seconds / 5));
}
