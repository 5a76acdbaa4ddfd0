namespace ChordClash.Playtest;

/// <summary>Presses keys and pokes the screen at random, pauses and quits included.</summary>
public sealed class Monkey(int seed) : IPlayer
{
    private const int Fingers = 2;

    // How often, in steps, each key changes. Right is let go less often than it is pressed, so that he gets somewhere.
    private static readonly (Control Key, int Press, int Release)[] Habits =
    [
        (Control.Left, 60, 20), (Control.Right, 20, 50), (Control.Up, 50, 20), (Control.Down, 50, 20),
        (Control.Punch, 8, 6), (Control.Kick, 30, 4), (Control.Jump, 60, 4), (Control.Start, 900, 2),
    ];

    private readonly Random _random = new(seed);
    private Control _held;

    public static void LiftFingers(World world)
    {
        for (int finger = 0; finger < Fingers; finger++)
            world.Input.ReleasePointer(finger);
    }

    public Control Play(World world)
    {
        foreach (var (key, press, release) in Habits)
        {
            if (OnceIn(_held.HasFlag(key) ? release : press))
                _held ^= key;
        }

        int finger = _random.Next(Fingers);
        if (OnceIn(20))
            world.Input.PressPointer(finger, new Vector2(_random.Next(Screen.ArtWidth), _random.Next(Screen.ArtHeight)));
        else if (OnceIn(8))
            world.Input.ReleasePointer(finger);
        return _held;
    }

    private bool OnceIn(int steps) => _random.Next(steps) == 0;
}
