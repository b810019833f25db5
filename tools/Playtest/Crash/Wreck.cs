using System.Diagnostics;

namespace Moxtel.Bastivo.Playtest;

/// <summary>What a killed process left in its folder, and the steps of the saves that it had completed.</summary>
/// <param name="Complaint">What it wrote to its error output; nothing if it was well until the kill.</param>
internal sealed record Wreck(Dictionary<string, byte[]> Files, int[] Completed, string Complaint)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Starts a saving game in the folder and kills it: mostly among its saves, now and then while it starts.</summary>
    public static Wreck Make(string folder)
    {
        using var process = Process.Start(StartInfo(folder))!;
        var complaint = process.StandardError.ReadToEndAsync();
        var firstLine = process.StandardOutput.ReadLineAsync();
        var otherLines = firstLine.ContinueWith(_ => process.StandardOutput.ReadToEndAsync()).Unwrap();

        var whileStarting = Random.Shared.Next(10) == 0;
        var hung = !firstLine.Wait(whileStarting ? TimeSpan.FromSeconds(Random.Shared.NextDouble()) : Patience) && !whileStarting;
        if (firstLine.IsCompleted)
            Thread.Sleep(Random.Shared.Next(100));
        process.Kill();
        process.WaitForExit();

        return new Wreck(
            new DirectoryInfo(folder).GetFiles().ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName)),
            [.. $"{firstLine.Result}\n{otherLines.Result}".Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(int.Parse)],
            hung ? $"no save within {Patience.TotalSeconds} s" : complaint.Result);
    }

    private static ProcessStartInfo StartInfo(string folder) => new(
        Path.Combine(AppContext.BaseDirectory, typeof(Wreck).Assembly.GetName().Name!), [KeepSaving.Verb.Name, "--in", folder])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    };
}
