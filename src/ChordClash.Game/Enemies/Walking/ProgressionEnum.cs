/*
 * Signs that walking rules multiply into their step, so BACKWARD reverses it.
 */
namespace ChordClash.Game;

public enum ProgressionEnum
{
    FORWARD = 1,
    BACKWARD = -1,
}
