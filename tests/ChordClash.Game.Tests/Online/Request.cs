/*
 * Holds one request as text; equality compares Headers by reference.
 */
namespace ChordClash.Game.Tests;

internal sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
