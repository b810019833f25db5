using Moxtel.Harness;
using Moxtel.Saves.General;
using Moxtel.Saves.General.Model;
using Moxtel.Saves.IoWorker;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Moxtel.Bastivo.Playtest;

/// <summary>What a restart must keep: every save record, as text by the name of its class, and the preferences.</summary>
internal static class SavedState
{
    private const string PreferencesFile = "preferences.json";

    // Left by a run that quits in mid-level, for the next start to report that level's end and clear.
    private const string ForTheNextStart = "local:send_finish_event";

    // A shop offer's time to its next refill as of its last tick, which a start works out afresh.
    private static readonly string[] Countdowns = ["NextStackAvailableAt", "NextStackAvailableAtTimeSpan"];

    public static Dictionary<string, string> Of(GameDriver game) => Texts(game.Get<ISaver>().CreateSave().Result!);

    /// <summary>The records of the save file as it is now; none if there is no file yet.</summary>
    public static Dictionary<string, string> OnDisk(GameDriver game)
    {
        var read = game.Get<SavePipeline>().GetSaveModelAsync(game.Get<ISaveIoWorker>(), cid: null).GetAwaiter().GetResult();
        return read.SaveModel is { } model ? Texts(model) : [];
    }

    private static Dictionary<string, string> Texts(SaveModel model) => model.Components.ToDictionary(
        record => record.GetType().Name, record => JsonConvert.SerializeObject(record, Formatting.None));

    /// <summary>The preferences as their file holds them, by key.</summary>
    public static Dictionary<string, string> Preferences(MemoryFileSystem files) =>
        files.Names.Contains(PreferencesFile)
            ? JObject.Parse(files.TextOf(PreferencesFile)).Properties()
                .Where(key => key.Name != ForTheNextStart).ToDictionary(key => key.Name, key => key.Value.ToString())
            : [];

    /// <summary>What differs: for each entry, the values that changed, by their place in it.</summary>
    public static string? Lost(string kind, Dictionary<string, string> before, Dictionary<string, string> after)
    {
        var changed = before.Where(entry => after.GetValueOrDefault(entry.Key) != entry.Value)
            .Select(entry => (entry.Key, Changes: Changes(entry.Value, after.GetValueOrDefault(entry.Key))))
            .Where(entry => entry.Changes != "").ToList();
        return changed.Count == 0 ? null
            : $"a restart changed the {kind} " + string.Join("; ", changed.Select(entry => $"{entry.Key}: {entry.Changes}"));
    }

    private static string Changes(string before, string? after)
    {
        if (after == null)
            return "it is gone";

        var (old, @new) = (Leaves(before), Leaves(after));
        var changes = old.Where(leaf => @new.GetValueOrDefault(leaf.Key) != leaf.Value)
            .Select(leaf => $"{leaf.Key} from {leaf.Value} to {@new.GetValueOrDefault(leaf.Key) ?? "nothing"}")
            .Concat(@new.Keys.Except(old.Keys).Select(place => $"{place} added")).Take(4);
        return string.Join(", ", changes);
    }

    private static Dictionary<string, string> Leaves(string text)
    {
        try
        {
            return JToken.Parse(text).SelectTokens("$..*")
                .Where(token => !token.HasValues && !(token.Parent is JProperty { Name: var name } && Countdowns.Contains(name)))
                .ToDictionary(token => token.Path, token => token.ToString());
        }
        catch (JsonReaderException)
        {
            return new() { [""] = text };
        }
    }
}
