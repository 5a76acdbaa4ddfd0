/*
 * Moves its object left by Speed at each Roll once Run has been called, and puts it back at
 * StartPointX when the width is covered. Reset also clears the request, so each slide needs its
 * own Run.
 */
namespace ChordClash.Game;

/// <summary>Slides once to the left on request, then returns to its start.</summary>
public sealed class HRollingCustomManager : RollingScenery
{
    private float _offset;
    private bool _isTurnedOne;
    private bool _isBusy;

    public float StartPointX { get; init; } = 100;

    /// <summary>How far it slides.</summary>
    public float Width { get; init; } = 100;

    public void Run() => _isTurnedOne = true;

    public bool IsBusy() => _isBusy;

    public HRollingCustomManager Reset()
    {
        Position = Position with { X = StartPointX };
        (_offset, _isTurnedOne, _isBusy) = (0, false, false);
        return this;
    }

    protected override void OnCreate() => RoundSpeed();

    protected override void Roll()
    {
        if (!_isTurnedOne)
            return;
        // Busy begins with the first step, not with Run.
        _isBusy = true;
        SceneObject.Translate(-Speed, 0, 0);
        _offset += Speed;
        Log.Warning($"Offset: {_offset}");
        // The width need not be a multiple of the speed: 100 at a speed of 3 ends after 34 steps,
        // at 102.
        if (Width <= _offset)
            Reset();
    }
}
