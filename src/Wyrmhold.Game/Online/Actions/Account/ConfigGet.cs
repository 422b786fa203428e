/*
 * Turns the rows of a configuration reply into content entries, filters them, and hands the
 * remaining list to Core.db in one call before success is reported.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Gets the remote configuration and stores its content table. It is fetched, never posted.</summary>
public sealed class ConfigGet(Action onSuccess, Action onFail, Action<string> onUpdate) : ServerAction("getConfig", onFail)
{
    protected override bool EndsBusyOverlay => false;

    public override void OnAppUpdate(string url) => onUpdate(url);

    protected override void Handle(JsonObject reply)
    {
        var entries = new List<DLCData>();
        foreach (var row in reply.ListAt(ContentTableSource.TableKey).OfType<JsonObject>())
        {
            var entry = new DLCData(row.GetValueOrDefault("id").AsInt(), row);
            // The name is checked first, so a bad one is logged whatever the id; an id of zero or
            // less is dropped silently.
            if (!entry.HasPlainFileName)
                Log.Warning($"Content entry {entry.id} is dropped: \"{entry.filename}\" is not a plain file name.");
            else if (entry.id > 0)
                entries.Add(entry);
        }
        // Runs even when no entry is left, and before the callback, so the caller finds the new
        // table in place.
        Core.db.SetDLCs(entries);
        Report(onSuccess);
    }
}
