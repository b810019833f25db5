/*
 * Records which kinds of tower are unlocked and sells them for gold. The records are kept by type
 * and apart from the era, which only filters what AvailableTowers lists. Records are made on
 * demand by GetTowerData and are copied on their way to and from the save.
 */
using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Saves;

namespace Moxtel.Bastivo.Meta.Towers;

[SaveComponent("TowerSave")]
public sealed class TowerSave : ISaveComponent
{
    public Dictionary<TowerType, TowerData> Towers { get; set; } = [];
}

/// <inheritdoc cref="ITowerShop"/>
public sealed class TowerShop : SaveableComponent<TowerSave>, ITowerShop
{
    /// <summary>
    /// An initial save has all three unlocked at once, whatever the current era.
    /// </summary>
    private static readonly TowerType[] FirstOfEachEra = [TowerType.Tower_0_0, TowerType.Tower_1_0, TowerType.Tower_2_0];

    private Dictionary<TowerType, TowerData> towersData = [];

    public event Action? TowerUnlockedEvent;

    /// <summary>
    /// Reading this adds a locked record for each listed type that had none, so that the TowerInfo
    /// shares its record with the shop.
    /// </summary>
    public IReadOnlyDictionary<TowerType, TowerInfo> AvailableTowers => new OrderedDictionary<TowerType, TowerInfo>(
        Settings.TowersCollection.TowerSetupsFor(Evolution.CurrentEvolution)
            .Select(setup => KeyValuePair.Create(setup.Type, new TowerInfo(GetTowerData(setup.Type), setup))));

    [Inject] private TowersSettings Settings { get; set; } = null!;
    [Inject] private IEvolutionShop Evolution { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;

    public bool IsUnlocked(TowerType type) => towersData.GetValueOrDefault(type) is { Unlocked: true };

    public bool IsAffordable(TowerType type) => Wallet.CanSpent(PriceOf(type));

    /// <summary>
    /// False means either already unlocked or not paid for.
    /// </summary>
    public bool TryUnlock(TowerType type)
    {
        if (IsUnlocked(type))
            return false;

        var paid = Wallet.TrySpend(PriceOf(type));
        // The type is known to be locked here, so a refused payment leaves it locked.
        GetTowerData(type).Unlocked = paid;
        ScheduleSave();
        if (paid)
            TowerUnlockedEvent?.Invoke();

        return paid;
    }

    public override TowerSave Serialize() => new() { Towers = Copy(towersData) };

    public override void Deserialize(TowerSave save, DateTime lastSaveTime) => towersData = Copy(save.Towers);

    protected override TowerSave PrepareInitialSave() =>
        new() { Towers = FirstOfEachEra.ToDictionary(type => type, _ => new TowerData { Unlocked = true }) };

    /// <summary>
    /// Copies the records too, not just the map, so that a later unlock cannot alter a save object
    /// already handed over. After a load, a TowerInfo obtained earlier still holds the replaced
    /// record.
    /// </summary>
    private static Dictionary<TowerType, TowerData> Copy(Dictionary<TowerType, TowerData> towers) =>
        towers.ToDictionary(entry => entry.Key, entry => new TowerData { Unlocked = entry.Value.Unlocked });

    private Money PriceOf(TowerType type) => Settings.TowersCollection[type].Price.Of<Gold>();

    private TowerData GetTowerData(TowerType type) =>
        towersData.TryGetValue(type, out var data) ? data : towersData[type] = new();
}
