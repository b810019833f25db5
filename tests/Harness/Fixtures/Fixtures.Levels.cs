using Newtonsoft.Json.Linq;

namespace Moxtel.Harness;

/// <summary>Small content that a rule's test lays over the shipped, so that rebalancing the game does not break it.</summary>
public static partial class Fixtures
{
    public static Action<WindowlessPlatform> File(string path, string json) => platform => platform.Content.Add($"{path}.json", json);

    /// <summary>Replaces some members of a shipped file and keeps the rest.</summary>
    public static Action<WindowlessPlatform> Change(string path, string json) => platform =>
    {
        var document = JObject.Parse(System.Text.Encoding.UTF8.GetString(platform.Content.Read($"{path}.json")));
        document.Merge(JObject.Parse(json), new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
        File(path, document.ToString())(platform);
    };

    /// <summary>A campaign of so many levels that all look like the first, of which the second opens the next era.</summary>
    /// <param name="skippedResults">For how many level starts the result window is skipped.</param>
    public static Action<WindowlessPlatform> ShortCampaign(int levels = 3, int skippedResults = 100)
    {
        string[] names = [.. Enumerable.Range(1, levels).Select(number => $"Levels/Short{number}")];
        var list = string.Join(", ", names.Select(name => $"\"{name}\""));
        return names.Aggregate(
            File("Configs/LevelsOrder", $$"""{ "type": "LevelsOrder", "MainLevels": [{{list}}] }""")
            + File("Configs/LevelEndedSkipConfig", $$"""{ "type": "LevelEndedSkipConfig", "AttemptsCount": {{skippedResults}} }""")
            + File("Settings/Bastivo/EvolutionSettings", """
                { "Timelines": [{ "Evolutions": [{ "TargetLevel": 0 }, { "TargetLevel": 2 }] }], "UnreachableTimelineTargetLevel": 3 }
                """),
            (all, name) => all + File(name, """{ "type": "TemplateLevelConfig", "LevelArea": "LevelAreas/Level01" }"""));
    }
}
