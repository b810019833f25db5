using Moxtel.Saves;

namespace Moxtel.Wallet;

/// <summary>The wallet's save record.</summary>
[SaveComponent("Wallet")]
public sealed class WalletSaveData : ISaveComponent
{
    public List<AccountData> Accounts { get; set; } = [];
}

/// <summary>One saved account. <see cref="Type"/> is the name of its currency.</summary>
public sealed class AccountData
{
    public string Type { get; set; } = "";
    public double Balance { get; set; }
    public double Spent { get; set; }
}
