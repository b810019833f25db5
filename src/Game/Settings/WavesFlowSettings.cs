namespace Moxtel.Bastivo.Settings;

public sealed class WavesFlowSettings : Asset
{
    /// <summary>The seconds to which a wait for the next enemy is cut when none is left to fight.</summary>
    public float MinDeltaToSkipStartDelay { get; init; } = 5;
}
