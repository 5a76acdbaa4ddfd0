namespace ChordClash.Game;

/// <summary>A rectangle that shows a percentage by its width.</summary>
internal sealed class Bar(RectBox box)
{
    private readonly float _fullWidth = box.Size.X;

    public void Show(float percentage) => box.Size = box.Size with { X = _fullWidth * percentage / 100 };
}
