using Moxtel.Bastivo.Gameplay.Towers;

namespace Moxtel.Bastivo.Flow;

/// <summary>The player has opened a build point.</summary>
public sealed record TowerBuildPointSelected(TowerBuildPoint BuildPoint);
