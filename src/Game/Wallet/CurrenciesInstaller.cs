using Moxtel.Core;
using Moxtel.Wallet;

namespace Moxtel.Bastivo.Wallet;

/// <summary>Registers the game's currencies, after the wallet module has bound their registry.</summary>
[Module]
public sealed class CurrenciesInstaller : ModuleInstaller
{
    public override Priority Priority => Priority.Low;

    [Inject] private CurrencyFactory CurrencyFactory { get; set; } = null!;

    public override void InstallBindings()
    {
        CurrencyFactory.Register<Gold>();
        CurrencyFactory.Register<Bricks>();
        CurrencyFactory.Register<Gems>();
        CurrencyFactory.Register<Skull>();
    }
}
