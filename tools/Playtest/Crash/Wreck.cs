using System.Diagnostics;
using System.Text;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// What a killed process left in its folder, the steps of the saves that it had completed and the counts of its
/// completed preference writes.
/// </summary>
/// <param name="Complaint">What it wrote to its error output; nothing if it was well until the kill.</param>
internal sealed record Wreck(Dictionary<string, byte[]> Files, int[] Completed, int[] Counted, string Complaint)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Starts a saving game in the folder and kills it: mostly among its saves, now and then while it starts.</summary>
    public static Wreck Make(string folder)
    {
        using var process = Process.Start(StartInfo(folder))!;
        var complaint = process.StandardError.ReadToEndAsync();
        var untilSave = UntilSave(process.StandardOutput);
        var otherLines = untilSave.ContinueWith(_ => process.StandardOutput.ReadToEndAsync()).Unwrap();

        var whileStarting = Random.Shared.Next(10) == 0;
        var hung = !untilSave.Wait(whileStarting ? TimeSpan.FromSeconds(Random.Shared.NextDouble()) : Patience) && !whileStarting;
        if (untilSave.IsCompleted)
            Thread.Sleep(Random.Shared.Next(100));
        process.Kill();
        process.WaitForExit();

        var lines = $"{untilSave.Result}\n{otherLines.Result}".Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return new Wreck(
            new DirectoryInfo(folder).GetFiles().ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName)),
            NumbersAfter(KeepSaving.SaveLine, lines),
            NumbersAfter(KeepSaving.PreferencesLine, lines),
            hung ? $"no save within {Patience.TotalSeconds} s" : complaint.Result);
    }

    /// <summary>The lines up to the first save's; the preferences are written from the first frame, long before it.</summary>
    private static async Task<string> UntilSave(StreamReader output)
    {
        var lines = new StringBuilder();
        while (await output.ReadLineAsync() is { } line)
        {
            lines.AppendLine(line);
            if (line.StartsWith(KeepSaving.SaveLine, StringComparison.Ordinal))
                break;
        }
        return lines.ToString();
    }

    private static int[] NumbersAfter(string start, string[] lines) =>
        [.. lines.Where(line => line.StartsWith(start, StringComparison.Ordinal)).Select(line => int.Parse(line[start.Length..]))];

    private static ProcessStartInfo StartInfo(string folder) => new(
        Path.Combine(AppContext.BaseDirectory, typeof(Wreck).Assembly.GetName().Name!), [KeepSaving.Verb.Name, "--in", folder])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    };
}
