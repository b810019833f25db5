using System.Text.Json;

namespace Moxtel.Bastivo.Playtest;

/// <summary>What the frames of a battle in the real window took, and the most memory that the process held.</summary>
/// <param name="WithinBudget">The share of frames that took <see cref="WindowBattle.FrameBudgetMilliseconds"/> or less.</param>
/// <param name="PeakMegabytes">The highest working set of the process since it started, window and all.</param>
internal sealed record WindowCost(
    int Level, int Frames, double FramesPerSecond, double WithinBudget, double SlowestMilliseconds, double PeakMegabytes)
{
    private const string Prefix = "window cost ";

    /// <summary>From the lines that the measuring process printed; null if it printed none.</summary>
    public static WindowCost? LatestIn(IEnumerable<string> lines) =>
        lines.LastOrDefault(line => line.StartsWith(Prefix)) is { } line
            ? JsonSerializer.Deserialize<WindowCost>(line[Prefix.Length..])
            : null;

    public string ToLine() => Prefix + JsonSerializer.Serialize(this);

    public override string ToString() =>
        $"{Frames} frames at {FramesPerSecond:F1} a second, {WithinBudget:P1} within {WindowBattle.FrameBudgetMilliseconds} ms, "
        + $"the slowest {SlowestMilliseconds:F1} ms, at most {PeakMegabytes:F0} MB in memory";
}
