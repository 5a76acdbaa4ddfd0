namespace ChordClash.Benchmark;

/// <summary>The time from one picture shown to the next, and what the main thread spent of it compiling, with the collections in it.</summary>
internal readonly record struct Gap(double Millis, double CompilingMillis, int Methods, int Collections);
