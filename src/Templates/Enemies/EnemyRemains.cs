using Moxtel.Bastivo.Gameplay.Enemies;

namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>The balance figures that enemy templates carry: what each leaves behind, by the template's name.</summary>
public sealed class EnemyRemains : Asset
{
    public const string Path = "Settings/Bastivo/EnemyRemains";

    public required IReadOnlyDictionary<string, Remains> ByTemplate { get; init; }
}

/// <param name="Gold">Before the player's multipliers.</param>
/// <param name="Survivors">Those who walk on from where it fell.</param>
public sealed record Remains(float Gold, WaveData? Survivors = null);
