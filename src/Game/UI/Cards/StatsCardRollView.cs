/*
 * Builds a strip of tiles and moves them down in a loop until the drawn card comes to rest. DoRoll
 * creates the tiles and returns the tween, which the caller may place in a sequence of its own;
 * PlaceCards then sets each position from the tween's progress alone. CreateCards has to run
 * before PlaceCards, because it sets the height and the distance that the loop is measured by.
 */
using Moxtel.Bastivo.Meta.StatsCards;

namespace Moxtel.Bastivo.UI.Cards;

/// <summary>One reel: random cards run down it, and the drawn one stops half the spacing above its parent.</summary>
/// <param name="cardsCount">The tiles on the strip; at least 2.</param>
public sealed class StatsCardRollView(
    Transform cardsParent, float rollDuration, Curve speedCurve, float cardsSpacing, int cardsCount = 5, int turnCount = 5)
    : Widget
{
    private readonly List<StatsCardView> cards = [];
    private float elementHeight;
    private float distance;

    /// <summary>With the tile of the drawn card.</summary>
    public event Action<StatsCardView>? StoppedEvent;

    /// <summary>
    /// The last tile but one: the wrap in PlaceCards brings this index to rest at the parent.
    /// </summary>
    private int DrawnIndex => cardsCount - 2;

    [Inject] private Container Container { get; set; } = null!;
    [Inject] private StatsCardsSettings StatsCardsSettings { get; set; } = null!;
    [Inject] private StatsCardsCollection StatsCardsCollection { get; set; } = null!;

    /// <summary>
    /// Call it once for each reel: a second call would add more tiles to the same list.
    /// </summary>
    public Tween DoRoll(StatCardComponent statCard)
    {
        CreateCards(statCard);
        // The inner tween is linear, so that speedCurve alone shapes the speed.
        return new TweenSequence().WithEase(speedCurve).LinkedTo(SceneObject)
            .Then(Tween.Value(0f, 1f, rollDuration, PlaceCards).WithEase(Ease.Linear))
            .OnComplete(() => StoppedEvent?.Invoke(cards[DrawnIndex]));
    }

    public float GetOrigin(int index) => elementHeight * index + cardsSpacing / 2;

    private void CreateCards(StatCardComponent drawn)
    {
        var (template, kinds) = (StatsCardsSettings.StatsCardViewTemplate, StatsCardsCollection.AllCardsAssets);
        elementHeight = template.Prototype.RectTransform.Size.Y + cardsSpacing;
        distance = elementHeight * (cardsCount - 1);
        for (var i = 0; i < cardsCount; i++)
        {
            var card = Container.Instantiate(template, cardsParent);
            if (i == DrawnIndex)
                card.Setup(drawn, onClickCallback: null, hideProgressGroup: true);
            else
                card.SetupFake(kinds[Rng.Range(0, kinds.Count)]);

            card.RectTransform.AnchoredPosition = new Vector2(0, elementHeight + GetOrigin(i));
            cards.Add(card);
        }
    }

    private void PlaceCards(float t)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            // The remainder keeps the sign of the left side, so a tile sinks from 0 to -distance
            // and then starts again at 0. With 5 tiles, 5 turns, height H and spacing s, the
            // distance is 4H. Tile 3 ends at (3H + s/2 - 20H) % 4H = -H + s/2, and adding H leaves
            // s/2.
            var offset = (GetOrigin(i) - turnCount * t * distance) % distance;
            cards[i].RectTransform.AnchoredPosition = new Vector2(0, elementHeight + offset);
        }
    }
}
