namespace ChordClash.Game;

internal static class Typewriter
{
    /// <summary>Moves the characters from the queue to the end of the label, one a period.</summary>
    public static void RegisterTyping(this Schedule schedule, Label label, Queue<char> characters, float period) =>
        schedule.RegisterLoop(period, () => label.Text += characters.Dequeue(), _ => characters.Count > 0);
}
