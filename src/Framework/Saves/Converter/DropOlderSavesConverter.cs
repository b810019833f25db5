using Newtonsoft.Json.Linq;

namespace Moxtel.Saves.Converter;

/// <summary>Empties a save that is too old to be migrated, so that the game starts fresh.</summary>
public sealed class DropOlderSavesConverter(int minVersionNotToDrop) : IncrementalSaveConverter
{
    public override int GoalVersion => minVersionNotToDrop;

    protected override void ConvertInternal(JObject document) => document.RemoveAll();

    protected override bool CanConvertFromVersion(int version) => version < minVersionNotToDrop;
}
