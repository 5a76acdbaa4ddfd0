using System.Net;

namespace ChordClash.Game;

/// <summary>Keeps the local table and the service's list in step.</summary>
public static class HallOfFameEntryExtentions
{
    /// <summary>Fills the table and its file from the online list, unless that is empty or a score was saved meanwhile.</summary>
    public static void BeginUpdateLocalCache(this HallOfFameEntry table)
    {
        int revision = HallOfFameEntry.Revision;
        new HallOfFameClient().GetListAsync().Then(Adopt, Log.Exception);

        void Adopt(List<Entry> entries)
        {
            if (entries.Count == 0 || HallOfFameEntry.Revision != revision)
                return;
            table.Merge(entries);
            table.Save();
        }
    }

    public static void BeginSaveOnline(this HallOfFameEntry table, Entry newEntry, string? lastStageName)
    {
        new HallOfFameClient().RegistryAsync(newEntry, lastStageName).Then(Check, Log.Exception);

        static void Check(HttpResponseMessage reply)
        {
            using (reply)
            {
                if (reply.StatusCode != HttpStatusCode.OK)
                    Log.Error(OnlineService.Refusal(reply.StatusCode));
            }
        }
    }
}
