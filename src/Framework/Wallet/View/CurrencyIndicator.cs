namespace Moxtel.Wallet.View.Indicator;

/// <summary>Shows the icon and balance of one currency, and gives a short punch whenever the balance changes.</summary>
public abstract class CurrencyIndicator(
    ICurrencyType currencyType,
    Image icon,
    Label text,
    Transform? punchTransform,
    float punchForce,
    float punchDuration,
    bool formatting,
    bool showOnlyIfCurrencyUsed) : Component
{
    protected const float DefaultPunchForce = 0.15f;
    protected const float DefaultPunchDuration = 0.3f;

    private Tween? punchTween;

    public ICurrencyType CurrencyType => currencyType;
    public Label Text => text;
    public bool UpdateEnabled { get; private set; } = true;

    protected abstract IWallet Target { get; }

    [Inject] private CurrencyIcons Icons { get; set; } = null!;

    public void EnableUpdate()
    {
        UpdateEnabled = true;
        UpdateView();
    }

    /// <summary>Freezes the text, so that a reward animation can count it up.</summary>
    public void DisableUpdate() => UpdateEnabled = false;

    public void UpdateView()
    {
        UpdateVisibility();
        UpdateText();
        PunchAnimation();
    }

    public void PunchAnimation()
    {
        // A punch that began in the middle of another would leave the scale off for good.
        punchTween?.Complete();
        punchTween = (punchTransform ?? Transform).PunchScale(punchForce, punchDuration);
    }

    protected override void OnStarted()
    {
        UpdateVisibility();
        icon.Sprite = Icons.IconByType(currencyType)?.IconSprite
            ?? throw new KeyNotFoundException($"{nameof(CurrencyIcons)} has no entry for \"{currencyType.Name}\".");
        UpdateText();
    }

    protected override void OnEnabled() => Target.CurrencyUpdatedEvent += OnCurrencyUpdated;

    protected override void OnDisabled() => Target.CurrencyUpdatedEvent -= OnCurrencyUpdated;

    private void OnCurrencyUpdated(ICurrencyType changed)
    {
        if (UpdateEnabled && changed.Is(currencyType))
            UpdateView();
    }

    private void UpdateVisibility()
    {
        if (showOnlyIfCurrencyUsed)
            this.SetActive(Target.GetBalanceOf(currencyType) > 0 || Target.GetSpentOf(currencyType) > 0);
    }

    private void UpdateText()
    {
        var balance = Target.GetBalanceOf(currencyType);
        text.Text = formatting ? balance.ToStringFormatted() : balance.ToString();
    }
}
