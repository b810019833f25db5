namespace Moxtel.Bastivo.Gameplay.Enemies;

/// <summary>The waves of one spawner, in playing order.</summary>
public sealed class WavesSetup : Asset
{
    public required IReadOnlyList<WaveData> Waves { get; init; }
}
