using Moxtel.Bastivo.Camera;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Towers;
using Moxtel.UI;

namespace Moxtel.Bastivo.Tutorial.Nodes;

/// <summary>
/// Holds the level still and leads the player to build the first tower on offer on one point. The level runs on while
/// the bricks fall short, and a point that is taken, a menu without towers or a level that ends lets the step go.
/// </summary>
/// <param name="buildPoints">The points that cannot be tapped meanwhile, except the target.</param>
/// <param name="buildPointOffset">Screen units from the point's place on the screen.</param>
/// <param name="towerBuildButtonOffset">Screen units from the tower button's place on the screen.</param>
public sealed class BuildTowerNode(
    TowerBuildPoint targetBuildPoint,
    IReadOnlyList<TowerBuildPoint> buildPoints,
    Vector2 buildPointOffset = default,
    Vector2 towerBuildButtonOffset = default) : AMonoTutorialNode
{
    private const float MenuSeconds = 0.25f;

    [Inject] private IUIFactory UIFactory { get; set; } = null!;
    [Inject] private ITowerBuildPointSelection BuildPointSelection { get; set; } = null!;
    [Inject] private IProvider<CameraTarget> CameraTarget { get; set; } = null!;
    [Inject] private ITowerBuildShop BuildShop { get; set; } = null!;
    [Inject] private ILevelStateProvider LevelState { get; set; } = null!;

    private bool IsLevelRunning => LevelState.CurrentState == LevelBased.LevelState.Started;
    private bool IsWaiting => !targetBuildPoint.Occupied && IsLevelRunning;

    protected override IEnumerator<Wait> Routine()
    {
        // At home the last level's bricks may still be in the backpack; the step waits for the level.
        yield return Wait.Until(() => IsLevelRunning || targetBuildPoint.Occupied);
        if (!IsWaiting)
            yield break;

        Clock.TimeScale = 0;
        try
        {
            foreach (var point in buildPoints)
            {
                point.Unselect();
                if (point != targetBuildPoint)
                    point.Disable();
            }

            if (CameraTarget.Instance is { IsAlive: true } camera)
            {
                camera.Enabled = false;
                yield return Wait.For(camera.LookAtPosition(targetBuildPoint.Transform.Position));
            }

            UIHighlighting.Overlay.Group.BlocksPointer = false;
            yield return UIFactory.TryGetOpenedWindow<GameWindow>(out var window)
                ? Wait.For(LeadToBuild(window.RectTransform))
                : Wait.Until(() => !IsWaiting);
        }
        finally
        {
            Clock.TimeScale = 1;
            foreach (var point in buildPoints.Where(point => point.IsAlive))
                point.Enable();

            BuildPointSelection.Enabled = true;
            if (CameraTarget.Instance is { IsAlive: true } target)
                target.Enabled = true;
        }
    }

    // Points at the point until its menu is open, then at the first tower in it; again, until a tower stands there.
    private IEnumerator<Wait> LeadToBuild(RectTransform screen)
    {
        while (IsWaiting)
        {
            if (!targetBuildPoint.Selected)
            {
                BuildPointSelection.Enabled = true;
                using (PointOver(screen, targetBuildPoint.Transform.Position, buildPointOffset))
                    yield return Wait.Until(() => targetBuildPoint.Selected || !IsWaiting);

                continue;
            }

            BuildPointSelection.Enabled = false;
            yield return Wait.RealSeconds(MenuSeconds);
            if (targetBuildPoint.View is not TowerBuildView { TowerBuildButtons: [var offer, ..] })
                yield break;

            using var clicked = new WaitButtonClicked(offer.Button);
            using (PointOver(screen, offer.Transform.Position, towerBuildButtonOffset))
            {
                while (!clicked.IsDone && targetBuildPoint.Selected && IsWaiting)
                {
                    // Frozen, bricks would never come.
                    Clock.TimeScale = BuildShop.IsAffordable(BuildShop.AvailableTowers![0]) ? 0 : 1;
                    yield return Wait.NextFrame;
                }
            }

            Clock.TimeScale = 0;
            yield return Wait.NextFrame;
        }
    }
}
