using Moxtel.Saves.Converter;
using Moxtel.Saves.General.Model;
using Moxtel.Saves.IoWorker;
using Moxtel.Saves.Packer;
using Moxtel.Saves.Parser;
using Newtonsoft.Json;

namespace Moxtel.Saves.General;

/// <summary>Takes a stored save from bytes to records: read, unpack, migrate, parse.</summary>
public sealed class SavePipeline
{
    [Inject] private ISavePacker SavePacker { get; set; } = null!;
    [Inject] private ISaveConverter SaveConverter { get; set; } = null!;
    [Inject] private ISaveParser SaveParser { get; set; } = null!;

    /// <summary>Never fails: whatever goes wrong is logged, and the save counts as corrupted.</summary>
    public async Task<SaveParsingResult> GetSaveModelAsync(ISaveIoReader reader, string? cid)
    {
        try
        {
            if (await reader.Read(cid) is not { } bytes)
                return SaveParsingResult.Empty;

            var document = SaveConverter.ConvertToLatest(SavePacker.Unpack(bytes));
            return new SaveParsingResult(SaveParser.FromJson(document), HasErrors: false);
        }
        catch (Exception error)
        {
            Logger.Error($"Error while processing save by {reader}: {error}");
            return SaveParsingResult.Corrupted;
        }
    }

    /// <summary>The save as text that a person can read.</summary>
    public string ToJson(SaveModel model) => SaveParser.ToJson(model).ToString(Formatting.Indented);
}
