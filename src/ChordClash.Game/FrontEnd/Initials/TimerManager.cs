/*
 * Writes the remaining seconds to the labels once a second and raises Alarming when it writes
 * zero.
 */
namespace ChordClash.Game;

/// <summary>Counts seconds down in every text under it.</summary>
public sealed class TimerManager : Component
{
    private readonly Schedule _schedule = new();

    public event EventHandler? Alarming;

    public required int AlarmEventSeconds { get; init; }

    protected override void OnCreate()
    {
        var texts = SceneObject.FindAllInChildren<Label>();
        int count = AlarmEventSeconds;
        _schedule.RegisterLoop(1, Tick, _ => count >= 0);

        void Tick()
        {
            texts.ForEach(text => text.Text = $"{count}");
            // Starting from 3, the texts show 3, 2, 1, 0. The alarm comes with the 0, and count
            // then falls to -1, which ends the loop.
            if (count-- == 0)
                Alarming?.Invoke(this, EventArgs.Empty);
        }
    }

    protected override void OnFrame() => _schedule.Scan(Time.Delta);
}
