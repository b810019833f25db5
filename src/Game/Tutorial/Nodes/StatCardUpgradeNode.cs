using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Bastivo.UI.Cards;
using Moxtel.Holdrum;
using Moxtel.UI;

namespace Moxtel.Bastivo.Tutorial.Nodes;

/// <summary>
/// Has the player buy packs of one until a card can be upgraded, or the next pack cannot be paid for, and then upgrade it.
/// A purchase that opens no reels, or a card closed before its upgrade, is pointed at again; a page out of sight ends it.
/// </summary>
/// <param name="buttonsOffset">From the middle of the pack, claim and upgrade buttons, in their own units.</param>
/// <param name="cardOffset">From the middle of a card's tile, in its own units.</param>
public sealed class StatCardUpgradeNode(
    StatsCardsView statsCardsView, Vector2 buttonsOffset = default, Vector2 cardOffset = default) : AMonoTutorialNode
{
    // Long enough for a purchase to open its reels.
    private const float RollOpeningSeconds = 1;

    private bool isOver;

    [Inject] private IUIFactory UIFactory { get; set; } = null!;
    [Inject] private IHoldrum Holdrum { get; set; } = null!;
    [Inject] private IStatsCardShop StatsCardShop { get; set; } = null!;

    protected override IEnumerator<Wait> Routine()
    {
        isOver = false;
        while (!isOver && IsWithinReach(statsCardsView))
        {
            var upgrading = GetCurrentCards().Exists(card => card.LevelUpReady) || !StatsCardShop.IsPackX1Affordable();
            yield return Wait.For(upgrading ? UpgradeCardSequence() : BuyCardSequence());
        }
    }

    private List<StatCardComponent> GetCurrentCards() => Holdrum.GetAllComponentsInInventory<StatCardComponent>();

    private IEnumerator<Wait> BuyCardSequence()
    {
        using var roll = new WindowWatch<StatCardsRollPopUp>(UIFactory);
        var pack = statsCardsView.BuyX1Button;
        using (var clicked = new WaitButtonClicked(pack.Button))
        {
            using (PointAt(pack.RectTransform, buttonsOffset))
                yield return Wait.Until(() => clicked.IsDone || !IsWithinReach(pack));

            isOver = !clicked.IsDone;
        }

        if (isOver)
            yield break;

        yield return Wait.For(Blink(pack.SceneObject));
        yield return Wait.For(WithTimeOut(() => roll.Opened, RollOpeningSeconds));
        if (roll.Window is not { } popUp)
            yield break;

        var rolled = false;
        void OnRolled() => rolled = true;
        popUp.RollAnimationCompletedEvent += OnRolled;
        try
        {
            yield return Wait.Until(() => rolled || roll.Closed);
        }
        finally
        {
            popUp.RollAnimationCompletedEvent -= OnRolled;
        }

        if (!roll.Closed)
        {
            using (PointAt(popUp.ClaimButton.RectTransform, buttonsOffset))
                yield return Wait.Until(() => roll.Closed);
        }
    }

    private IEnumerator<Wait> UpgradeCardSequence()
    {
        isOver = true;
        using var info = new WindowWatch<StatCardInfoPopUp>(UIFactory);
        if (GetCurrentCards().Find(card => card.LevelUpReady) is not { } card || statsCardsView.GetCardView(card) is not { } tile)
            yield break;

        using (PointAt(tile.RectTransform, cardOffset))
            yield return Wait.Until(() => info.Opened || !IsWithinReach(tile));

        if (info.Window is not { } popUp)
            yield break;

        yield return Wait.For(Blink(tile.SceneObject));
        var upgrade = popUp.UpgradeButton;
        using (var clicked = new WaitButtonClicked(upgrade))
        {
            using (PointAt(upgrade.RectTransform, buttonsOffset))
                yield return Wait.Until(() => clicked.IsDone || info.Closed);

            // Closed before the upgrade: the card is pointed at again.
            isOver = clicked.IsDone;
        }

        UIHighlighting.Flush();
    }

    private static IEnumerator<Wait> WithTimeOut(Func<bool> condition, float seconds)
    {
        var deadline = Clock.UnscaledTime + seconds;
        yield return Wait.Until(() => condition() || Clock.UnscaledTime >= deadline);
    }
}
