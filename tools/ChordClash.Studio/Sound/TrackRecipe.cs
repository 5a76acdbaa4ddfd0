namespace ChordClash.Studio.Sound;

public sealed record TrackRecipe(string Track, Func<Score> Score, double Volume = TrackRecipe.SceneVolume)
    : SoundRecipe($"sound/tracks/{Track}", Volume, MusicLufs, MusicPeak)
{
    public const double SceneVolume = 0.2;

    // Everything is mastered for this. A boss fought as the reaper, the busiest moment of a game, reached full scale 2 dB louder.
    public const double MusicLufs = -23.5;

    // The music is under every blow, so it leaves them the room.
    private const double MusicPeak = 0.19;

    // Encoding raises a peak by up to two decibels.
    private const double EncodingHeadroom = 0.8;

    public override void Bake(string assetsFolder) =>
        Save(assetsFolder, ".ogg", Desk.Mix(Score()).Mastered(Mastering.Loudness, FileLufs, FilePeak * EncodingHeadroom).ToOgg());
}
