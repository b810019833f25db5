using Moxtel.Harness;
using Moxtel.Saves.General;
using Moxtel.Saves.General.Model;
using Moxtel.Saves.IoWorker;
using Newtonsoft.Json;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Every save record of the running game, as text, by the name of its class.</summary>
internal static class SavedState
{
    public static Dictionary<string, string> Of(GameDriver game) => Texts(game.Get<ISaver>().CreateSave().Result!);

    /// <summary>The records of the save file as it is now; none if there is no file yet.</summary>
    public static Dictionary<string, string> OnDisk(GameDriver game)
    {
        var read = game.Get<SavePipeline>().GetSaveModelAsync(game.Get<ISaveIoWorker>(), cid: null).GetAwaiter().GetResult();
        return read.SaveModel is { } model ? Texts(model) : [];
    }

    private static Dictionary<string, string> Texts(SaveModel model) => model.Components.ToDictionary(
        record => record.GetType().Name, record => JsonConvert.SerializeObject(record, Formatting.None));

    /// <summary>The records that differ, with a piece of each side.</summary>
    public static string? Lost(Dictionary<string, string> before, Dictionary<string, string> after)
    {
        var changed = before.Where(record => after.GetValueOrDefault(record.Key) != record.Value).ToList();
        return changed.Count == 0 ? null : "a restart changed " + string.Join("; ", changed.Select(record =>
            $"{record.Key} from {Piece(record.Value)} to {Piece(after.GetValueOrDefault(record.Key) ?? "nothing")}"));
    }

    private static string Piece(string json) => json.Length <= 300 ? json : json[..300] + "...";
}
