namespace ChordClash.Studio.Baking;

/// <summary>Clips whose pictures are drawn from how far through the clip they are, from 0 to 1.</summary>
public static class Flipbook
{
    public static Clip Once(string name, int count, int ticks, Func<float, Picture> draw) =>
        new(name, false, Frames(count, count - 1, ticks, draw));

    public static Clip Loop(string name, int count, int ticks, Func<float, Picture> draw) =>
        new(name, true, Frames(count, count, ticks, draw));

    public static Clip Hold(string name, Picture picture) => new(name, true, [new(picture, 60)]);

    /// <summary>The same clip, with its last picture shown for that long.</summary>
    public static Clip Lingering(this Clip clip, int ticks) =>
        clip with { Frames = [.. clip.Frames.SkipLast(1), clip.Frames[^1] with { Ticks = ticks }] };

    public static SheetRecipe Recipe(string name, params Func<Clip>[] clips) => new(name, () => Sheet.Of(clips.Select(clip => clip())));

    /// <summary>How far a time is from one moment to another, from 0 to 1.</summary>
    public static float Phase(float time, float from, float to) => Math.Clamp((time - from) / (to - from), 0, 1);

    public static float EaseOut(float time) => 1 - MathF.Pow(1 - time, 3);

    /// <summary>A repeatable choice, so that the pictures of a clip agree on where each spark is going.</summary>
    public static float Between(float low, float high, int thing, int trait) => float.Lerp(low, high, Noise.White(thing, trait));

    private static Frame[] Frames(int count, float last, int ticks, Func<float, Picture> draw) =>
        [.. Enumerable.Range(0, count).AsParallel().AsOrdered().Select(i => new Frame(draw(i / last), ticks))];
}
