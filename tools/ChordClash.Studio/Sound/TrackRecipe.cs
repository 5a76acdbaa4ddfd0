namespace ChordClash.Studio.Sound;

public sealed record TrackRecipe(string Track, Func<Score> Score, double Volume = TrackRecipe.SceneVolume)
    : SoundRecipe($"sound/tracks/{Track}", Volume, MusicLufs, MusicPeak)
{
    public const double SceneVolume = 0.2;
    public const double MusicLufs = -21.5;

    // The music is under every blow, so it leaves them the room.
    private const double MusicPeak = 0.235;

    // Encoding raises a peak by up to two decibels.
    private const double EncodingHeadroom = 0.8;

    public override void Bake(string assetsFolder) =>
        Save(assetsFolder, ".ogg", Desk.Mix(Score()).Mastered(Mastering.Loudness, FileLufs, FilePeak * EncodingHeadroom).ToOgg());
}
