namespace ChordClash.Studio.Sound;

public sealed record TrackRecipe(string Track, Func<Score> Score, double Volume = TrackRecipe.SceneVolume)
    : SoundRecipe($"sound/tracks/{Track}", Volume, MusicLufs)
{
    public const double SceneVolume = 0.2;
    public const double MusicLufs = -32;

    public override void Bake(string assetsFolder) =>
        Save(assetsFolder, ".ogg", Desk.Mix(Score()).Mastered(Mastering.Loudness, FileLufs).ToOgg());
}
