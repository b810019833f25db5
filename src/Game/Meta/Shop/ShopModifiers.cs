/*
 * Keeps a single gold multiplier and carries it through the save. CurrencyStatsAccess multiplies
 * it into the rate for gold.
 */
using Moxtel.Saves;

namespace Moxtel.Bastivo.Meta.Shop;

[SaveComponent("ShopModifiersSave")]
public sealed class ShopModifiersSave : ISaveComponent
{
    public bool HasCoinsMultiplier { get; set; }
    public float CoinsMultiplierValue { get; set; } = 1;
}

/// <summary>The lasting multiplier of dropped gold that a coin bundle grants.</summary>
public sealed class ShopModifiers : SaveableComponent<ShopModifiersSave>
{
    private float coinsMultiplierValue;

    public event Action? CoinsMultiplierAddedEvent;

    public bool HasCoinsMultiplier { get; private set; }
    /// <summary>
    /// The flag decides, so the field's initial 0 never gets out: before any grant this is 1, and
    /// after AddCoinsMultiplayer(2) it is 2.
    /// </summary>
    public float CoinsMultiplier => HasCoinsMultiplier ? coinsMultiplierValue : 1;

    /// <summary>Replaces any earlier multiplier.</summary>
    public void AddCoinsMultiplayer(float value)
    {
        (HasCoinsMultiplier, coinsMultiplierValue) = (true, value);
        ScheduleSave();
        // Raised once both values are set, so a listener that reads CoinsMultiplier gets the new
        // one.
        CoinsMultiplierAddedEvent?.Invoke();
    }

    public override ShopModifiersSave Serialize() =>
        new() { HasCoinsMultiplier = HasCoinsMultiplier, CoinsMultiplierValue = coinsMultiplierValue };

    public override void Deserialize(ShopModifiersSave save, DateTime lastSaveTime) =>
        (HasCoinsMultiplier, coinsMultiplierValue) = (save.HasCoinsMultiplier, save.CoinsMultiplierValue);
}
