namespace Moxtel.Bastivo.Settings;

/// <summary>The balance of the towers.</summary>
public sealed class TowersSettings : Asset
{
    /// <summary>The layers on which a press finds build points.</summary>
    public LayerSet TowerSelectionLayer { get; init; }

    public IReadOnlyList<int> UpgradeMilestones { get; init; } = [];
    public required TowersCollection TowersCollection { get; init; }
}

/// <summary>Every kind of tower of every era, in the order in which they are offered.</summary>
public sealed record TowersCollection(IReadOnlyList<TowerSetup> Towers)
{
    public TowerSetup? TowerSetupFor(TowerType type)
    {
        for (var i = 0; i < Towers.Count; i++)
        {
            if (Towers[i].Type == type)
                return Towers[i];
        }

        return null;
    }

    /// <summary>For a kind that must be listed.</summary>
    public TowerSetup this[TowerType type] =>
        TowerSetupFor(type) ?? throw new KeyNotFoundException($"No tower is set up as {type}.");

    public List<TowerSetup> TowerSetupsFor(int evolution) => [.. Towers.Where(setup => setup.Evolution == evolution)];
}
