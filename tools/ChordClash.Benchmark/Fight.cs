/*
 * Marks a stage's fight by the frame after which measuring starts.
 */
namespace ChordClash.Benchmark;

internal readonly record struct Fight(string Stage, int Frame, int Fighters);
