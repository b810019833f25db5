using Moxtel.Configs;

namespace Moxtel.Wallet;

/// <summary>The balance with which a new player starts in one currency.</summary>
public sealed record CurrencyDefault(ICurrencyType Type, double Value);

/// <summary>The starting balances, and the number format of compact amounts.</summary>
public sealed class WalletConfig : Config
{
    public IReadOnlyList<CurrencyDefault> CurrencyDefaults { get; init; } = [];
    public string CurrencyFormatting { get; init; } = "G3";

    public double GetDefaultValueBy(ICurrencyType currencyType) =>
        CurrencyDefaults.FirstOrDefault(entry => entry.Type.Is(currencyType))?.Value ?? 0;
}
