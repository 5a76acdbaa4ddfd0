namespace ChordClash.Studio.Sound;

/// <summary>
/// One bar of drums; a line's letters share the bar equally. k is the kick, s the snare, 1 to 4 the toms from high to low,
/// h and o the closed and open hi-hat, r the ride, b its bell, c the crash and x the china cymbal.
/// </summary>
public sealed record Groove(params string[] Lines)
{
    public static readonly Groove Silent = new();
    public static readonly Groove Hit = new("k...");
    public static readonly Groove Ballad = new("k......kk.......", "..s.", "rrrrrrrr");
    public static readonly Groove Rock = new("k...kk..", ".s.s", "hhhhhhho");
    public static readonly Groove Drive = new("k..kkk..", ".s.s", "oooo");
    public static readonly Groove Anthem = new("kk.kkk.k", ".s.s", "brbrbrbr");
    public static readonly Groove HalfTime = new("k..k..k...k...k.", "..s.", "xooo");
    public static readonly Groove Stomp = new("k..k..k.k.kk..k.", ".s.s", "oooo");
    public static readonly Groove Gallop = new("k.kkk.kkk.kkk.kk", ".s.s", "oooo");
    public static readonly Groove DoubleKick = new("kkkkkkkkkkkkkkkk", ".s.s", "brbrbrbr");
    public static readonly Groove Thrash = new("k.k.k.k.", ".s.s.s.s", "oooo");
    public static readonly Groove Tribal = new("kkkk", "4.434.3.4.434.2.", "...s");
    public static readonly Groove Shuffle = new("k.k..kk.k..k", ".s.s", "o.ho.ho.ho.h");
    public static readonly Groove Rolling = new("kkkkkkkkkkkk", ".s.s", "bbbb");
}
