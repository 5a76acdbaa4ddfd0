namespace ChordClash.Studio.Sound;

/// <summary>Bars in <see cref="Groove"/>'s letters. The groove plays on through the leading spaces, then gives way.</summary>
public static class Fills
{
    public const string Snare = "            ssss";
    public const string Toms = "        ss112244";
    public const string Broken = "        s.ks.k34";
    public const string Long = "s.sss.ss11223344";
    public const string Triplets = "      ss1234";
}
