namespace ChordClash.Content;

/// <summary>Short ways to the baked pictures and sounds.</summary>
internal static class Art
{
    private const float MusicVolume = 0.2f;

    public static SpriteSheet Sheet(string path) => AssetStore.Current.Sheet(path);

    public static Sprite Shadow(string picture) => Sheet("fx/shadow")[picture];

    public static AudioClip Sound(string name) => Load(new Sound(name));

    /// <summary>A scene's own music.</summary>
    public static AudioSource Music(string track, bool playsAtOnce = true) =>
        new() { Clip = Load(new Music(track)), Volume = MusicVolume, Loop = true, PlaysOnCreation = playsAtOnce };

    /// <summary>An animator that only plays one clip.</summary>
    public static Animator Playing(string sheet, string clip) => new(AnimatorController.Playing(Sheet(sheet).Clip(clip)));

    /// <summary>An animator without pictures, that poses its object in every step.</summary>
    public static Animator Posing(Action<SceneObject, float> motion) => Looping(1, motion);

    /// <summary>As <see cref="Posing"/>, with a time that runs once from 0 to that many seconds, and stays there.</summary>
    public static Animator Moving(float seconds, Action<SceneObject, float> motion) => Timed(seconds, loop: false, motion);

    /// <summary>As <see cref="Posing"/>, with a time that starts over after that many seconds.</summary>
    public static Animator Looping(float seconds, Action<SceneObject, float> motion) => Timed(seconds, loop: true, motion);

    /// <summary>Art pixels, in world units.</summary>
    public static float Units(float pixels) => pixels / Sprite.ArtPixelsPerUnit;

    private static Animator Timed(float seconds, bool loop, Action<SceneObject, float> motion) =>
        new(AnimatorController.Playing(new AnimationClip("pose", seconds, loop) { Motion = motion }));

    private static AudioClip Load(IResource sound) => AssetStore.Current.Sound(sound.GetResourcePath());
}
