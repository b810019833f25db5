using Newtonsoft.Json.Linq;
using static Moxtel.Saves.Parser.SaveModelConverter;
using static Moxtel.Saves.Serialization.Serialization;

namespace Moxtel.Saves.Converter;

/// <summary>Leaves only the header of a save that a newer build wrote.</summary>
public sealed class SaveFromNewVersionConverter : IncrementalSaveConverter
{
    public override int GoalVersion => CurrentVersion + 1;

    protected override void ConvertInternal(JObject document) => document.ReplaceAll(document.Property(HeaderKey)!);

    protected override bool CanConvertFromVersion(int version) => version > CurrentVersion;
}
