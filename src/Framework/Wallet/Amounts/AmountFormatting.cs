/*
 * Copies the format from the injected WalletConfig to a static property at startup, since Amount
 * is a plain struct without injection.
 */
namespace Moxtel.Wallet;

/// <summary>Hands the configured number format to <see cref="Amount.ToStringFormatted"/>.</summary>
public sealed class AmountFormatting : IStartupService
{
    /// <summary>
    /// Until Initialize runs this is null, and double.ToString then uses its general format.
    /// </summary>
    private static readonly AppLocal<string?> Format = new(() => null);

    public static string? Formating { get => Format.Value; set => Format.Value = value; }

    [Inject] private WalletConfig Config { get; set; } = null!;

    public void Initialize() => Formating = Config.CurrencyFormatting;
}
