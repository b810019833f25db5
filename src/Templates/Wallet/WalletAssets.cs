using Moxtel.Bastivo.Wallet;
using Moxtel.Wallet;

namespace Moxtel.Bastivo.Templates;

/// <summary>What content may name of the wallet: its configuration and the game's currencies.</summary>
public static class WalletAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        assets.AddClasses(typeof(WalletConfig));
        assets.AddCurrencies(new Gold(), new Bricks(), new Gems(), new Skull());
    }
}
