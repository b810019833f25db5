using Moxtel.Bastivo.Meta.Evolution;

namespace Moxtel.Bastivo.UI;

/// <summary>Shows objects if the player has come far enough, or hides them if inverted. Decided once, at its start.</summary>
public abstract class ProgressSwitch(IReadOnlyList<ISceneNode> listedObjects, bool inverted, int targetEvolution, int targetLevel)
    : Component
{
    protected virtual bool IsReached =>
        LevelProvider.CompletedLevelNumbers.Contains(targetLevel) || EvolutionShop.CurrentEvolution > targetEvolution;

    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private IEvolutionShop EvolutionShop { get; set; } = null!;

    protected override void OnStarted()
    {
        var isShown = IsReached != inverted;
        foreach (var listed in listedObjects)
            listed.SetActive(isShown);
    }
}

/// <summary>Waits for a level to be completed, or for an era to be left behind.</summary>
public sealed class SetActiveAfterLevelCompete(
    IReadOnlyList<ISceneNode> listedObjects, bool inverted = false, int targetEvolution = 0, int targetLevel = 1)
    : ProgressSwitch(listedObjects, inverted, targetEvolution, targetLevel);

/// <summary>Also lets enough lost levels count.</summary>
public sealed class SetActiveAfterAttempts(
    IReadOnlyList<ISceneNode> listedObjects, bool inverted = false, int targetEvolution = 0, int targetLevel = 1,
    int targetAttemptCount = 1) : ProgressSwitch(listedObjects, inverted, targetEvolution, targetLevel)
{
    protected override bool IsReached => AttemptProvider.OverallFailedLevels >= targetAttemptCount || base.IsReached;

    [Inject] private IAttemptProvider AttemptProvider { get; set; } = null!;
}
