/*
 * Writes what is left of Clock.TIME_BONUS into the labels found in OnCreate, on each interface
 * pass. The stage arrives with the stage manager's event, and until it has a clock the labels stay
 * as they are.
 */
namespace ChordClash.Game;

/// <summary>Counts the stage's bonus time down in the texts under it, which turn red at zero.</summary>
public sealed class ClockManager : Component
{
    private static readonly Tint Red = new(1, 0, 0);

    private List<Label> _labels = [];
    private StageBase? _stage;
    private int? _shownSeconds;

    protected override void OnCreate()
    {
        _labels = SceneObject.FindAllInChildren<Label>();
        GlobalContext.StageManagerInitializedEvent += (_, _) =>
            _stage = GlobalContext.GetStageManager()?.GetCurrentStagePart()?.StageParent;
    }

    protected override void OnInterface()
    {
        if (_stage?.GetClock() is not { } clock)
            return;
        // An overrun is clamped to exactly zero, the value that the test for the red tint needs.
        var left = TimeSpan.FromTicks(Math.Max(0, (Clock.TIME_BONUS - clock.ToTime()).Ticks));
        foreach (var label in _labels)
        {
            if ((int)left.TotalSeconds != _shownSeconds)
                label.Text = $@"TIME {left:mm\:ss}";
            if (left == TimeSpan.Zero && !label.SceneObject.Name.EndsWith("shadow"))
                label.Tint = Red;
        }

        // Stored after the loop, so that each label sees the same change of second.
        _shownSeconds = (int)left.TotalSeconds;
    }
}
