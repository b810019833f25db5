using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Holdrum.Items;
using Moxtel.UI;

namespace Moxtel.Bastivo.UI.Cards;

/// <summary>Opens a bought pack, with a reel for each card. Claiming only closes it: the cards are already owned.</summary>
public sealed class StatCardsRollPopUp(Transform cardsParent, Button claimButton) : Window
{
    private const float ReelStagger = 0.1f;
    private const float ClaimGrowSeconds = 0.2f;

    private TweenSequence? roll;

    /// <summary>Every reel has stopped, and the claim button has its full size.</summary>
    public event Action? RollAnimationCompletedEvent;

    public Button ClaimButton => claimButton;

    [Inject] private Container Container { get; set; } = null!;
    [Inject] private StatsCardsSettings StatsCardsSettings { get; set; } = null!;

    public void Setup(IReadOnlyList<Item> cardsItems)
    {
        roll = new TweenSequence().LinkedTo(SceneObject).Paused().OnComplete(() => RollAnimationCompletedEvent?.Invoke());
        foreach (var (index, item) in cardsItems.Index())
        {
            var reel = Container.Instantiate(StatsCardsSettings.StatsCardRollViewTemplate, cardsParent);
            roll.At(ReelStagger * index, reel.DoRoll(item.GetComponent<StatCardComponent>()!));
        }

        var claim = claimButton.Transform;
        roll.Then(claim.TweenScale(claim.LocalScale, ClaimGrowSeconds).WithEase(Ease.OutBack));
        claim.LocalScale = Vector3.Zero;
        claimButton.Clicked += Close;
    }

    protected override void OnWindowOpened() => roll?.Resume();
}
