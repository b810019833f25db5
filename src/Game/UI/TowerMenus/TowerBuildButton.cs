/*
 * Sells one tower on an empty build point for bricks. Setup has to come before the start, since
 * the first UpdateView reads the tower's data; from then on a backpack update picks one of three
 * views: locked, too dear or affordable. A click pays through the shop first and only then hands
 * the tower's type to the callback.
 */
using System.Globalization;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Meta.Towers;

namespace Moxtel.Bastivo.UI.Towers;

/// <summary>Offers one kind of tower, shown as locked, too dear or affordable, and takes the bricks for it.</summary>
public sealed class TowerBuildButton(
    Button button,
    IReadOnlyList<Image> icons,
    Label price,
    SceneObject affordableView,
    SceneObject notAffordableView,
    SceneObject lockedView) : Component
{
    private TowerInfo data = null!;
    private Action<TowerType>? buildRequestedCallback;
    private bool isWithdrawn;

    public Button Button => button;

    [Inject] private ITowerBuildShop BuildShop { get; set; } = null!;
    [Inject] private IBackpack Backpack { get; set; } = null!;

    public void Setup(TowerInfo data, Action<TowerType>? onBuildRequested)
    {
        (this.data, buildRequestedCallback) = (data, onBuildRequested);
        foreach (var icon in icons)
            icon.Sprite = data.Setup.Icon;

        price.Text = data.BuildPrice.ToString("N0", CultureInfo.CurrentCulture);
    }

    /// <summary>Ends the offer: from now on a click neither pays nor builds.</summary>
    public void Withdraw() => isWithdrawn = true;

    protected override void OnStarted()
    {
        button.Clicked += OnClick;
        Backpack.UpdatedEvent += UpdateView;
        UpdateView();
    }

    protected override void OnDestroyed()
    {
        button.Clicked -= OnClick;
        Backpack.UpdatedEvent -= UpdateView;
    }

    private void UpdateView()
    {
        var (unlocked, affordable) = (data.Status.Unlocked, BuildShop.IsAffordable(data));
        lockedView.SetActive(!unlocked);
        notAffordableView.SetActive(unlocked && !affordable);
        affordableView.SetActive(unlocked && affordable);
        // Stays clickable when the tower is too dear, so that OnClick can answer with the
        // NotEnoughBricks signal.
        button.Interactable = unlocked;
    }

    private void OnClick()
    {
        if (lockedView.IsActiveSelf || isWithdrawn)
            return;

        if (!BuildShop.TryPayForBuild(data))
        {
            Signals.Fire(new NotEnoughBricks());
            return;
        }

        // One payment buys one tower: withdrawing before the callback runs makes further clicks
        // return early, even if the menu is still on screen.
        Withdraw();
        buildRequestedCallback?.Invoke(data.Setup.Type);
    }
}
