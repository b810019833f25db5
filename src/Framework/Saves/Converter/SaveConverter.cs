using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace Moxtel.Saves.Converter;

/// <summary>Brings a loaded document up to date before it is read.</summary>
public interface ISaveConverter
{
    void AddConverter(IncrementalSaveConverter converter);

    /// <summary>Changes the document in place and returns it.</summary>
    [return: NotNullIfNotNull(nameof(document))]
    JObject? ConvertToLatest(JObject? document);
}

/// <summary>Runs the migration steps that apply, from the lowest goal version to the highest.</summary>
public sealed class SaveConverter : ISaveConverter
{
    private readonly List<IncrementalSaveConverter> converters = [];

    public void AddConverter(IncrementalSaveConverter converter) => converters.Add(converter);

    [return: NotNullIfNotNull(nameof(document))]
    public JObject? ConvertToLatest(JObject? document)
    {
        if (document == null)
            return null;

        foreach (var step in converters.OrderBy(step => step.GoalVersion))
        {
            if (!step.CanConvert(document))
                continue;

            Logger.Info($"Using <color=yellow>{step.GetType().FullName}</color> " +
                        $"to convert save into <color=green>{step.GoalVersion}</color> version");
            step.Convert(document);
        }

        return document;
    }
}
