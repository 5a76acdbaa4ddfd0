/*
 * Wraps LINQ's Max and Min, which would throw on an empty array, so that no arguments yield 0.
 */
namespace ChordClash.Game;

/// <summary>Both give 0 for no numbers.</summary>
public static class ComparerUtil
{
    public static float GetGreatestNumber(params float[] numbers) => numbers.Length == 0 ? 0 : numbers.Max();

    public static float GetLowestNumber(params float[] numbers) => numbers.Length == 0 ? 0 : numbers.Min();
}
