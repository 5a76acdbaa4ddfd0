namespace ChordClash.Content;

/// <summary>Short ways to the baked pictures and sounds.</summary>
internal static class Art
{
    public static SpriteSheet Sheet(string path) => AssetStore.Current.Sheet(path);

    public static AudioClip Sound(string name) => AssetStore.Current.Sound("sound/fx/" + name);

    public static AudioClip Track(string name) => AssetStore.Current.Sound("sound/tracks/" + name);

    /// <summary>An animator that only plays one clip.</summary>
    public static Animator Playing(string sheet, string clip) => new(AnimatorController.Playing(Sheet(sheet).Clip(clip)));

    /// <summary>Art pixels, in world units.</summary>
    public static float Units(float pixels) => pixels / Sprite.ArtPixelsPerUnit;
}
