using System.Text.Json;

namespace Moxtel.Bastivo.Playtest;

/// <summary>A record that a measuring process prints on a line of its own, after a prefix, for the bench to read back.</summary>
internal static class PrintedRecord
{
    public static string Line<T>(string prefix, T record) => prefix + JsonSerializer.Serialize(record);

    /// <summary>The last such record in the lines that the process printed; null if it printed none.</summary>
    public static T? LatestIn<T>(string prefix, IEnumerable<string> lines) where T : class =>
        lines.LastOrDefault(line => line.StartsWith(prefix)) is { } line
            ? JsonSerializer.Deserialize<T>(line[prefix.Length..])
            : null;
}
