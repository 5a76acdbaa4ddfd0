namespace ChordClash.Engine;

/// <summary>A run of pictures, with the event points that fire along it.</summary>
public sealed class AnimationClip(string name, IReadOnlyList<AnimationFrame> frames, bool loop)
{
    private readonly List<EventPoint> _events = [];

    /// <summary>A clip without pictures, for events or <see cref="Motion"/> alone.</summary>
    public AnimationClip(string name, float seconds, bool loop = false)
        : this(name, [new AnimationFrame(null, (int)MathF.Round(seconds * World.StepsPerSecond))], loop)
    {
    }

    public string Name => name;

    public IReadOnlyList<AnimationFrame> Frames => frames;

    public bool Loop => loop;

    public int Ticks { get; } = frames.Sum(frame => frame.Ticks);

    /// <summary>In seconds.</summary>
    public float Length => (float)Ticks / World.StepsPerSecond;

    public IReadOnlyList<EventPoint> Events => _events;

    /// <summary>Poses the object for a time in the clip, in seconds: whatever a clip moves besides its picture.</summary>
    public Action<SceneObject, float>? Motion { get; set; }

    /// <summary>The same pictures under another name, with no event points.</summary>
    public AnimationClip Copy(string newName, bool? loops = null) => new(newName, frames, loops ?? loop) { Motion = Motion };

    /// <summary>Adding the same point twice keeps one.</summary>
    public AnimationClip AddEvent(float seconds, string method)
    {
        var point = new EventPoint(MathF.Min(MathF.Round(seconds * World.StepsPerSecond, 2), Ticks), method);
        if (!_events.Contains(point))
            _events.Insert(_events.FindLastIndex(other => other.Tick <= point.Tick) + 1, point);
        return this;
    }

    public AnimationClip AddEventAtEnd(string method) => AddEvent(Length, method);

    /// <summary>Adds a point for each picture with that mark, <paramref name="ticksEarly"/> steps before it shows.</summary>
    public AnimationClip AddEventAtMark(string mark, string method, int ticksEarly = 0)
    {
        foreach (int tick in TicksOf(mark))
            AddEvent((float)Math.Max(0, tick - ticksEarly) / World.StepsPerSecond, method);
        return this;
    }

    public Sprite? SpriteAt(float tick)
    {
        for (int i = 0; i < frames.Count; i++)
        {
            tick -= frames[i].Ticks;
            if (tick < 0)
                return frames[i].Sprite;
        }

        return frames[^1].Sprite;
    }

    /// <summary>The steps at which pictures with that mark appear. There must be one.</summary>
    private int[] TicksOf(string mark)
    {
        var marked = frames.Index().Where(entry => entry.Item.Mark == mark);
        int[] ticks = [.. marked.Select(entry => frames.Take(entry.Index).Sum(frame => frame.Ticks))];
        return ticks.Length > 0 ? ticks : throw new ArgumentException($"The clip \"{name}\" has no mark \"{mark}\".", nameof(mark));
    }
}
