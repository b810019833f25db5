using Moxtel.Bastivo.Meta.StatsCards;

namespace Moxtel.Harness;

public static partial class Fixtures
{
    /// <summary>A stat card under "Test/". By default it doubles its stat, and triples it once upgraded.</summary>
    public static Action<WindowlessPlatform> Card(
        string name, StatKey stat, string leveling = """{ "StatValue": 2 }, { "StatValue": 3, "CardsToUnlock": 2 }""",
        int grade = 0) =>
        File($"Test/{name}", $$"""
            { "type": "ItemAsset", "ID": "{{name}}", "Name": "{{name}}", "Components": [
              { "type": "StatCardComponent", "StatKey": "{{stat}}", "Leveling": [{{leveling}}] },
              { "type": "GradeComponent", "StartGrade": {{grade}} }] }
            """);
}
