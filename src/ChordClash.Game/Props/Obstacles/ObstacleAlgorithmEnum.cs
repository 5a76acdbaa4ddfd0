/*
 * Names the obstacle algorithms; an unset value is BLOCKING, which is zero.
 */
namespace ChordClash.Game;

public enum ObstacleAlgorithmEnum
{
    BLOCKING,
    IMPULSE,
    IGNORE,
}
