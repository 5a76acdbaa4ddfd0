namespace ChordClash.Studio.Solids;

/// <summary>One picture of a puppet's clip.</summary>
public sealed record Beat<TPose>(TPose Pose, int Ticks, string? Mark = null);

/// <summary>Makes left-facing clips of something that is not built like a person, and so has poses of its own.</summary>
public sealed class Puppet<TPose>(Action<Model, TPose> draw)
{
    public Clip Once(string name, params IEnumerable<Beat<TPose>> beats) => new(name, Loop: false, [.. beats.Select(Render)]);

    public Clip Looped(string name, params IEnumerable<Beat<TPose>> beats) => Once(name, beats) with { Loop = true };

    /// <summary>A loop of equal pictures, posed by an angle that goes once round, in radians.</summary>
    public Clip Cycle(string name, int pictures, int ticks, Func<float, TPose> pose) =>
        Looped(name, Enumerable.Range(0, pictures).Select(i => new Beat<TPose>(pose(i * MathF.Tau / pictures), ticks)));

    private Frame Render(Beat<TPose> beat)
    {
        var model = new Model();
        draw(model, beat.Pose);
        return new Frame(model.Render().Mirrored(), beat.Ticks, beat.Mark);
    }
}
