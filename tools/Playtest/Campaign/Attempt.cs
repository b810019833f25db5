namespace Moxtel.Bastivo.Playtest;

/// <summary>One go at a level, from the first frame of the battle to its result.</summary>
/// <param name="FirstTowerSeconds">From the start to the first tower that stood; null if none did.</param>
/// <param name="Kills">Enemies that died before the end, for comparing ways of playing it.</param>
internal sealed record Attempt(
    int Era, int Level, bool Won, double Seconds, double? FirstTowerSeconds, double FirstTowerPrice, int Kills, float CastleHealth)
{
    /// <summary>Higher for a better result: any win beats any loss, then the castle's health or the kills decide.</summary>
    public double Score => Won ? 1_000_000 + CastleHealth : Kills;

    public override string ToString() =>
        $"era {Era}, level {Level}: {(Won ? "won" : "lost")} after {Seconds:0} s, {Kills} kills, castle {CastleHealth:P0}, "
        + $"first tower after {FirstTowerSeconds:0.0} s";
}

/// <summary>How a player chooses in battle. The sensible player has all the defaults.</summary>
/// <param name="Upgrades">Buys tower levels in battle.</param>
/// <param name="OnlyFirstKind">Builds only the era's first kind of tower.</param>
/// <param name="StopsAfterFirstTower">Builds one tower, and nothing more.</param>
internal sealed record Style(bool Upgrades = true, bool OnlyFirstKind = false, bool StopsAfterFirstTower = false)
{
    public static readonly Style Sensible = new();
}
