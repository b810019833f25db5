using Moxtel.Bastivo.Meta.Towers;

namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>Takes the bricks for new towers. Whether a kind is unlocked is the build menu's concern.</summary>
public interface ITowerBuildShop
{
    /// <summary>The kinds on offer since the level started; none before the first level.</summary>
    IReadOnlyList<TowerInfo>? AvailableTowers { get; }

    bool IsAffordable(TowerInfo data);

    bool TryPayForBuild(TowerInfo data);
}

/// <inheritdoc cref="ITowerBuildShop"/>
public sealed class TowerBuildShop : ITowerBuildShop, IStartupService, IDisposable
{
    public IReadOnlyList<TowerInfo>? AvailableTowers { get; private set; }

    [Inject] private ITowerShop TowerShop { get; set; } = null!;
    [Inject] private SignalBus Signals { get; set; } = null!;
    [Inject] private IBackpack Backpack { get; set; } = null!;

    public void Initialize() => Signals.Subscribe<LevelStarted>(RenewOffer);

    public void Dispose() => Signals.Unsubscribe<LevelStarted>(RenewOffer);

    public bool IsAffordable(TowerInfo data) => Backpack.CanSpent(data.BuildPrice.Of<Bricks>());

    public bool TryPayForBuild(TowerInfo data) => Backpack.TrySpend(data.BuildPrice.Of<Bricks>());

    private void RenewOffer() => AvailableTowers = [.. TowerShop.AvailableTowers.Values];
}
