/*
 * Cuts one texture into named sprites as soon as it is built, but turns clip data into animation
 * clips only when a clip is first asked for. A clip's frames refer to sprites by index, so the
 * sprite array must keep the order of the pictures in the data. Names that match nothing raise
 * MissingAssetException with the texture's path.
 */
namespace ChordClash.Engine;

/// <summary>The sprites and clips of one packed picture.</summary>
public sealed class SpriteSheet
{
    private readonly Texture _texture;
    private readonly SheetData _data;
    private readonly Sprite[] _sprites;
    private readonly Dictionary<string, Sprite> _byName;
    private readonly Dictionary<string, AnimationClip> _clips = [];

    internal SpriteSheet(Texture texture, SheetData data)
    {
        (_texture, _data) = (texture, data);
        _sprites =
        [
            .. data.Pictures.Select(picture => new Sprite(
                texture, new PixelRect(picture.X, picture.Y, picture.Width, picture.Height), new Vector2(picture.PivotX, picture.PivotY))
            {
                Name = picture.Name,
            }),
        ];
        // Throws if two pictures share a name.
        _byName = _sprites.ToDictionary(sprite => sprite.Name);
    }

    public IReadOnlyList<Sprite> Sprites => _sprites;

    public IEnumerable<string> ClipNames => _data.Clips.Select(clip => clip.Name);

    public Sprite this[string name] => _byName.GetValueOrDefault(name) ?? throw new MissingAssetException($"{_texture.Path}: {name}");

    /// <summary>A new clip each time, since event points are added to clips. Its frames are shared.</summary>
    public AnimationClip Clip(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
            _clips[name] = clip = ReadClip(name);
        return clip.Copy(name);
    }

    private AnimationClip ReadClip(string name)
    {
        var clip = _data.Clips.FirstOrDefault(clip => clip.Name == name) ?? throw new MissingAssetException($"{_texture.Path}: {name}");
        // A picture index outside the sheet throws here, so it shows up at the first request for
        // the clip and not at loading.
        AnimationFrame[] frames = [.. clip.Frames.Select(frame => new AnimationFrame(_sprites[frame.Picture], frame.Ticks, frame.Mark))];
        return new AnimationClip(name, frames, clip.Loop);
    }
}
