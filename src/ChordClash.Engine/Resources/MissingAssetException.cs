/*
 * Reports a required asset by whatever path the thrower gives.
 */
namespace ChordClash.Engine;

public sealed class MissingAssetException(string path) : Exception($"The asset \"{path}\" is missing.");
