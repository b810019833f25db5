using System.Text.RegularExpressions;

namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>
/// The game's own lines among all that its process prints. The system's libraries print lines of their own beside them
/// (the client of a display server or a sound server, a driver), so a log line is known by its form, and the game's
/// other lines by the text that a test expects of them.
/// </summary>
public static partial class GameLines
{
    /// <summary>Whether the line begins a log entry. An entry of several lines goes on in lines of no particular form.</summary>
    public static bool IsLogLine(string line) => LogLine().IsMatch(line);

    /// <summary>The first line of each entry that the game logged as an error or an exception.</summary>
    public static string[] LoggedErrors(this ChildProcess game) =>
        [.. game.LogLines().Where(line => line.Split(' ')[1] is "ERROR" or "EXCEPTION")];

    /// <summary>The first line of each entry that the game logged.</summary>
    public static string[] LogLines(this ChildProcess game) => [.. game.Lines.Where(IsLogLine)];

    [GeneratedRegex(@"^\d\d:\d\d:\d\d\.\d{3} (INFO|WARN|ERROR|EXCEPTION) ")]
    private static partial Regex LogLine();
}
