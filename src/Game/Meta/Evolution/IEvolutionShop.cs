namespace Moxtel.Bastivo.Meta.Evolution;

/// <summary>The player's era, which chooses the upgrade tables and the towers on offer.</summary>
public interface IEvolutionShop
{
    /// <summary>Raised after evolving.</summary>
    event Action? UpdatedEvent;

    /// <summary>From 0.</summary>
    int CurrentEvolution { get; }

    /// <summary>The last era of the timeline.</summary>
    int MaxLevel { get; }

    bool IsMaxed { get; }
    int NextTimeLineTargetLevel { get; }
    int NextEvolutionTargetLevel { get; }

    /// <summary>Enters the next era, at the cost of the gold, the upgrades and the level progress.</summary>
    bool TryEvolve();

    bool IsEvolveAffordable();

    bool IsNextTimelineAffordable();
}
