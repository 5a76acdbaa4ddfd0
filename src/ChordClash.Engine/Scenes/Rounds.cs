/*
 * Finds by reflection, once per component type, which callback methods a class overrides, and
 * keeps the answer as bits that scenes and objects test before sending a callback.
 */
using System.Reflection;

namespace ChordClash.Engine;

/// <summary>The callbacks that a class of component overrides, a bit for each.</summary>
internal readonly record struct Rounds(int Bits)
{
    private static readonly Dictionary<Type, Rounds> Known = [];

    public static Rounds Of(Type type)
    {
        if (!Known.TryGetValue(type, out var rounds))
            Known[type] = rounds = Find(type);
        return rounds;
    }

    public bool Include(Callback callback) => (Bits >> (int)callback & 1) != 0;

    public Rounds With(Rounds other) => new(Bits | other.Bits);

    /// <summary>
    /// A class that overrides only OnCreate (bit 0) and OnFrame (bit 2) gets 1 + 4 = 5.
    /// </summary>
    private static Rounds Find(Type type) =>
        new(Enum.GetValues<Callback>().Where(callback => Overrides(type, callback)).Sum(callback => 1 << (int)callback));

    private static bool Overrides(Type type, Callback callback) =>
        type.GetMember($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));
}
