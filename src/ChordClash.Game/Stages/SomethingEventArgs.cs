/*
 * Carries the subject of an event, such as StageBase's newly placed enemy.
 */
namespace ChordClash.Game;

public sealed class SomethingEventArgs : EventArgs
{
    public required ISomething Something { get; set; }
}
