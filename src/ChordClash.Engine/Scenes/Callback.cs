/*
 * Values serve as bit numbers in Rounds, names as "On" method suffixes.
 */
namespace ChordClash.Engine;

internal enum Callback
{
    Create,
    Start,
    Frame,
    Animate,
    Interface,
    ContactEnter,
    ContactStay,
    ContactExit,
    PointerDown,
    Destroy,
}
