/*
 * Tracks loads that were begun ahead of time in two tables by path, one for pending requests and
 * one for finished assets. Register fills the first, and WaitAll polls it and moves each arrival
 * to the second, from which PrefabCache passes the assets on to PrefabSingletonFactory. A path is
 * never left in both.
 */
namespace ChordClash.Game;

public static partial class PrefabCache
{
    private sealed class AsyncRequestResourceCache
    {
        private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(500);
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

        private readonly ClaimTable<ResourceRequest> _requestList = new("request");
        private readonly ClaimTable<object> _resourceList = new("resource");

        public bool HasPending => _requestList.Count > 0;

        public void Register(string path, ResourceRequest request, OwnerResourceEnum owner)
        {
            // A finished path is not requested again; otherwise the Add in TakeArrivals would
            // throw on the duplicate key. For a path already pending, the first request and its
            // owner stand.
            if (!_resourceList.ContainsKey(path))
                _requestList.TryAdd(path, new OwnedObjectForAndroid<ResourceRequest>(request, owner));
        }

        /// <summary>Returns every finished load. What does not arrive in time stays pending.</summary>
        public ClaimTable<object> WaitAll(OwnerResourceEnum owner)
        {
            Log.Info($"Waiting for async resources of {owner} - {_requestList.Count} request has been found...");
            var start = Platform.Current.Now;
            while (HasPending)
            {
                TakeArrivals(owner);
                Platform.Current.Sleep(PollInterval);
                // Checked after the sleep, so a wait can last slightly longer than Patience, and
                // one with anything pending takes at least one PollInterval.
                if (Platform.Current.Now - start > Patience)
                {
                    ReportTimeout();
                    break;
                }
            }

            Log.Info($"Waiting for async resources of {owner} has done.");
            // This is the live table, which also holds what earlier waits brought in.
            return _resourceList;
        }

        public void Unload(string path, OwnerResourceEnum owner)
        {
            _resourceList.Release(path, owner);
            _requestList.Release(path, owner);
        }

        /// <summary>
        /// Finished assets stay, so Register goes on skipping their paths.
        /// </summary>
        public void Clear() => _requestList.Clear();

        private void TakeArrivals(OwnerResourceEnum owner)
        {
            // Loops over a copy, because arrivals are removed from the table on the way.
            foreach (var (path, request) in _requestList.ToArray())
            {
                if (request.Value.Asset is not { } asset)
                    continue;
                // The claim goes to the group that waits, not to the one that registered the
                // request.
                _resourceList.Add(path, new OwnedObjectForAndroid<object>(asset, owner));
                _requestList.Remove(path);
            }
        }

        private void ReportTimeout()
        {
            // Logged and not thrown, so the caller carries on with what has arrived.
            Log.Exception(new AsyncResourceLoadingTimeoutException());
            Log.Warning("List of pending resources:");
            foreach (string path in _requestList.Keys)
                Log.Info($"\t{path}");
        }
    }
}
