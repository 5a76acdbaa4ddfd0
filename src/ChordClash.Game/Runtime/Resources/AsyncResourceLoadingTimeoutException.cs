/*
 * Carries a fixed message for loads that came too late; PrefabCache logs it.
 */
namespace ChordClash.Game;

public sealed class AsyncResourceLoadingTimeoutException() : ApplicationException("TIMEOUT WHILE WAITING FOR ASYNC RESOURCE!!!");
