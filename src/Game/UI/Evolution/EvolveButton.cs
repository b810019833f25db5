using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Localization;
using Moxtel.UI;

namespace Moxtel.Bastivo.UI.Evolution;

/// <summary>Names the level that opens the next era, and once that is completed, evolves at a press.</summary>
/// <param name="priceTemplateText">The key of a text in which "{0}" stands for that level.</param>
public sealed class EvolveButton(
    HoldButton button, Label priceText, string priceTemplateText, ISceneNode affordableView, ISceneNode notAffordableView,
    ISceneNode? maxedView = null, Action? onSuccess = null) : Component
{
    public event Action? OnEvolutionTriggered;

    [Inject] private IEvolutionShop Shop { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private IUIFactory UIFactory { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;

    protected override void OnStarted()
    {
        button.OnStartHoldEvent += OnClick;
        Wallet.UpdatedEvent += UpdateView;
        Listen<LocalizationSwitched>(UpdateView);
        UpdateView();
    }

    protected override void OnDestroyed()
    {
        button.OnStartHoldEvent -= OnClick;
        Wallet.UpdatedEvent -= UpdateView;
    }

    private void UpdateView()
    {
        var isMaxed = Shop.IsMaxed;
        priceText.Text = L10n.Localize(priceTemplateText, isMaxed ? Shop.NextTimeLineTargetLevel : Shop.NextEvolutionTargetLevel);

        var isEarned = Shop.IsEvolveAffordable() || (isMaxed && Shop.IsNextTimelineAffordable());
        affordableView.SetActive(isEarned);
        notAffordableView.SetActive(!isEarned);

        // After the last era comes the promise of another timeline, so the button never looks finished.
        maxedView?.SetActive(false);
        button.IsInteractable = isEarned;
    }

    private void OnClick()
    {
        if (Shop.IsMaxed)
        {
            UIFactory.CreateWindow<ComingSoonWindow>();
            return;
        }

        if (!Shop.TryEvolve())
            return;

        UpdateView();
        onSuccess?.Invoke();
        OnEvolutionTriggered?.Invoke();
    }
}
