using Moxtel.Bastivo.Flow;
using Moxtel.Bastivo.Meta.StatsCards;

namespace Moxtel.Bastivo.Gameplay.Drop;

/// <summary>Loot that jumps out of an enemy, announces its landing, and then goes into the backpack.</summary>
/// <param name="scaleDownOnCollect">Lie there until collected and then shrink, instead of vanishing on landing.</param>
public sealed class MoneyItem(
    ICurrencyType currencyType, JumpSettings jumpSettings, float collectDelay = 0.8f, bool scaleDownOnCollect = false) : Component
{
    private const float ShrinkDuration = 0.5f;

    public ICurrencyType CurrencyType => currencyType;

    /// <summary>Before multipliers.</summary>
    public float Amount { get; set; }

    [Inject] private IBackpack Backpack { get; set; } = null!;
    [Inject] private CurrencyStatsAccess CurrencyStatsAccess { get; set; } = null!;

    public Money GetAmount() => (Amount * CurrencyStatsAccess.GetCurrencyMultiplayer(currencyType)).Of(currencyType);

    protected override void OnStarted() => Jump();

    private void Jump() => Transform
        .TweenJump(Transform.Position + jumpSettings.RandomOffset(), jumpSettings.Power, jumpSettings.Duration)
        .OnComplete(OnJumpFinished);

    private void OnJumpFinished()
    {
        Signals.Fire(new MoneyDropped(GetAmount(), Transform.Position));
        if (!scaleDownOnCollect)
            Hide();

        Tween.After(collectDelay, Collect).LinkedTo(this);
    }

    private void Collect()
    {
        Backpack.Add(GetAmount());
        if (scaleDownOnCollect)
            Transform.TweenScale(0, ShrinkDuration).OnComplete(Hide);
    }

    private void Hide() => this.SetActive(false);
}

/// <summary>The arc of a money item. Each offset is a range, from its x to its y, of the landing point on that axis.</summary>
/// <param name="Power">The height of the arc.</param>
public sealed record JumpSettings(
    float Power = 0, float Duration = 0, Vector2 XOffset = default, Vector2 YOffset = default, Vector2 ZOffset = default)
{
    public Vector3 RandomOffset() => new(XOffset.Random(), YOffset.Random(), ZOffset.Random());
}
