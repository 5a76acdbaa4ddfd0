/*
 * Declares a typed copy operation, covariant in its result type.
 */
namespace ChordClash.Game;

public interface IClonable<out T>
{
    T Clone();
}
