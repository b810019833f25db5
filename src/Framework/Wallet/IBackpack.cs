namespace Moxtel.Wallet;

/// <summary>What the player has collected in a level, before it counts. It is never saved.</summary>
public interface IBackpack : IWallet
{
    /// <summary>Adds the multiplied balances of these currencies (null: all) to the wallet, and keeps them too.</summary>
    void ApplyContents(IReadOnlyList<ICurrencyType>? currencyTypes, int multiplier);

    void ApplyContents(ICurrencyType currencyType, int multiplier);
    void ApplyContents<T>(int multiplier) where T : ICurrencyType;

    /// <summary>Drops every account, without an event.</summary>
    void Clear();
}
