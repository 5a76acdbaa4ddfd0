namespace ChordClash.Game;

/// <summary>Picks what the hero plays in his kick solo.</summary>
public sealed class KickSoloSoundManager
{
    private static readonly string[] Solos = ["guitar-riff-A", "guitar-riff-B", "guitar-solo-A", "guitar-solo-B", "guitar-solo-C"];

    private Random? _random;

    public string GetNextSolo() => Solos[(_random ??= Platform.Current.NewRandom()).Next(Solos.Length)];
}
