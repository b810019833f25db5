using Moxtel.Bastivo.Meta.Evolution;

namespace Moxtel.Bastivo.UI.Carousel;

/// <summary>Blocks a page of its object's carousel in one era, until enough levels are lost or a certain one is won.</summary>
public sealed class CarouselScreenUnlocker(
    int targetIndex = 0, int targetAttemptCount = 1, int targetLevel = 1, int targetEvolution = 0) : Component
{
    [Inject] private IAttemptProvider AttemptProvider { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private IEvolutionShop Evolution { get; set; } = null!;

    protected override void OnStarted() => this.Get<ScreensCarousel>().SetAccessToScreen(
        targetIndex,
        blocked: AttemptProvider.OverallFailedLevels < targetAttemptCount
            && !LevelProvider.CompletedLevelNumbers.Contains(targetLevel)
            && Evolution.CurrentEvolution == targetEvolution);
}
