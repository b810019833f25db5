/*
 * Registers the factories, balances, icons and number formatting that the wallet code gets by
 * injection.
 */
using Moxtel.Core;
using Moxtel.Wallet.View;

namespace Moxtel.Wallet;

[Module]
public sealed class WalletInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<CurrencyFactory>().Eager();
        Container.Bind<AccountFactory>();
        Container.Bind<MoneyFactory>().Eager();
        Container.Bind<Wallet>().UnderInterfaces();
        // Bound under IBackpack alone, so that a request for IWallet is left to the player's
        // wallet.
        Container.Bind<Backpack>().Under<IBackpack>();
        Container.Bind<CurrencyIcons>().FromResourceSettings();
        Container.Bind<AmountFormatting>().UnderInterfaces().UnderItself();
    }
}
