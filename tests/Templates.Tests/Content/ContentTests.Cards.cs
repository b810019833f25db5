/*
 * Checks the stats cards against what refers to them: the chains they are drawn from, the settings
 * of their stats and grades, the lookup by id, the page and the texts. Every test walks the whole
 * collection, so a new card has to satisfy all of them.
 */
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Bastivo.Templates.Home;
using Moxtel.Holdrum.Grades;
using Moxtel.Holdrum.Items;
using Moxtel.Holdrum.Items.Components;
using Moxtel.Localization;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    private IReadOnlyList<ItemAsset> Cards => game.Get<StatsCardsCollection>().AllCardsAssets;

    [Fact]
    public void Every_card_can_be_drawn_and_has_a_stat_and_a_grade()
    {
        var settings = game.Get<StatsCardsSettings>();

        // Compared as sets, since a card may recur in the chains. It fails both for a card that no
        // chain holds and for a chained card that the collection lacks.
        Assert.Equal(Cards.ToHashSet(), settings.InitialCardsChain.Concat(settings.LoopCardsChain).ToHashSet());
        Assert.All(Cards, card =>
        {
            Assert.Contains(card.GetComponent<StatCardComponent>()!.StatKey, settings.StatsSettings.Keys);
            Assert.NotNull(game.Get<GradesSetup>().GetSetting(card.GetComponent<GradeComponent>()!.StartGrade));
        });
    }

    // A card that the lookup misses, or takes for another, would be lost at the next start.
    [Fact]
    public void Every_card_is_found_by_an_id_of_its_own() =>
        Assert.All(Cards, card => Assert.Same(card, game.Get<IItemsLookupCollection>().GetAssetByID(card.ID)));

    [Fact]
    public void Every_card_has_a_place_on_the_page_and_its_own_icon_name_and_description()
    {
        var stats = game.Get<StatsCardsSettings>().StatsSettings.Values.Select(stat => stat.Name);
        string[] keys = [.. Cards.SelectMany(card => new[] { card.Name, card.GetComponent<StatCardComponent>()!.Description }), .. stats];

        Assert.Equal(CardsPage.Places, Cards.Count);
        Assert.Distinct(Cards.Select(card => Assert.IsType<Sprite>(card.Icon, exactMatch: false)));
        // Card names, descriptions and stat names share one list, so a description that borrows a
        // card's name fails as well.
        Assert.Distinct(keys);
        Assert.All(keys, key => Assert.NotEqual(key, game.Get<L10n>().Localize(key)));
    }
}
