/*
 * Loads all card assets once at startup, from the settings' folder path cut down to a resource
 * path.
 */
using Moxtel.Holdrum.Items;

namespace Moxtel.Bastivo.Meta.StatsCards;

/// <summary>Every kind of card, owned or not.</summary>
public sealed class StatsCardsCollection : IStartupService
{
    private const string ResourceRoot = "Resources/";

    public IReadOnlyList<ItemAsset> AllCardsAssets { get; private set; } = [];

    [Inject] private StatsCardsSettings StatsCardsSettings { get; set; } = null!;

    public void Initialize()
    {
        var path = StatsCardsSettings.CardItemsPath;
        // "Assets/Resources/Items/Cards" becomes "Items/Cards": the cut falls after the first
        // match, case-sensitively.
        var root = path.IndexOf(ResourceRoot, StringComparison.Ordinal);
        AllCardsAssets = ResourceFolders.LoadAll<ItemAsset>(root < 0 ? "" : path[(root + ResourceRoot.Length)..]);
    }
}
