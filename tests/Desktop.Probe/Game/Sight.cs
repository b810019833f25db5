using System.Text.Json;

namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>What a test may want to click.</summary>
public enum Target
{
    AcceptConsent,
    Play,
    PreviousLevel,
    NextLevel,
    BuildPoint,
    FirstTowerOffer,
    Upgrade,
    BricksForAd,
    DoubleReward,
    CloseAd,
}

/// <summary>What the game shows at one moment, as it passes from the probe to a test in one line.</summary>
/// <param name="Targets">Where the things that would take a click are on the game screen. Empty while any of them moves.</param>
/// <param name="Pan">How far to the right the view has been moved, in world units.</param>
public sealed record Sight(
    Dictionary<Target, Vector2> Targets, IReadOnlyList<string> Texts, int Level, double Gold, float Pan, bool HasTower)
{
    private const string Prefix = "sight ";

    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static Sight? LatestIn(IEnumerable<string> lines) => lines.LastOrDefault(line => line.StartsWith(Prefix)) is { } latest
        ? JsonSerializer.Deserialize<Sight>(latest[Prefix.Length..], WithFields)
        : null;

    public string ToLine() => Prefix + JsonSerializer.Serialize(this, WithFields);
}
