using Moxtel.Bastivo.Meta.Evolution;

namespace Moxtel.Bastivo.Tutorial.Starters;

/// <summary>Ready in one era while exactly so many levels have been lost, and a certain level has not yet been won.</summary>
public sealed class LevelFailedTutorialStarter(int targetEvolution = 0, int targetLevel = 1, int targetLevelFailedCount = 1)
    : ATutorialStarter
{
    [Inject] private IAttemptProvider AttemptProvider { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private IEvolutionShop EvolutionShop { get; set; } = null!;

    protected override bool TutorialReadyToStart =>
        AttemptProvider.OverallFailedLevels == targetLevelFailedCount
        && !LevelProvider.CompletedLevelNumbers.Contains(targetLevel)
        && EvolutionShop.CurrentEvolution == targetEvolution;
}
