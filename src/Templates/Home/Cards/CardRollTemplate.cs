using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Cards;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The opening of a pack: reels in golden frames, before slowly turning rays.</summary>
internal static class CardRollTemplate
{
    private const float Spacing = 24;
    private const float Frame = 26;
    private const float Rise = 60;

    // Winds up, races, and creeps over the last card.
    private static readonly Curve Speed = new([new(0, 0, 0, 0.8f), new(0.35f, 0.62f, 1.6f, 1.6f), new(1, 1, 0.12f)]);

    public static StatCardsRollPopUp Build()
    {
        var reels = Kit.Box().Named("Reels").With(new ReelsLayout());
        var claim = Kit.Button("cardsClaim", Palette.Green, height: 200);
        return Kit.PopUp(
            new StatCardsRollPopUp(reels.Transform, claim) { IsPopUp = true },

            // Larger than the screen, which it must cover while the window is still growing.
            Kit.Background(Palette.Navy).Stretched(-Display.Width / 4f),
            Kit.Icon("Rays", 1500).Pinned(Anchor.Center, y: Rise).With(new Spinner(-14)),
            Kit.Ribbon(Kit.Banner("cardsRollTitle"), Palette.Violet).Pinned(Anchor.Top, y: -250),
            reels.Pinned(Anchor.Center, y: Rise),
            claim.Pinned(Anchor.Center, y: -860));
    }

    public static StatsCardRollView Reel()
    {
        var strip = Kit.Box().Named("Strip").Pinned(Anchor.Center, y: -Spacing / 2);
        var reel = new StatsCardRollView(strip.Transform, rollDuration: 2, Speed, Spacing, turnCount: 3);
        var (width, height) = (CardTile.Width + 2 * Frame, CardTile.Height + 2 * Frame);
        var frame = Kit.Plate(new PlateShape(Radius: 70, Outline: 9), Palette.Gold, width, height).WithChildren(
            Kit.Tile(CardTile.Width, CardTile.Height, Palette.Ink).With(new Mask()).WithChildren(
                Kit.Value("?", TextStyles.Outlined(240), width: 300).Tinted(Palette.Gold),
                strip));
        var celebration = Celebration.Of(frame.Transform, SoundId.GemCollected);

        // The rarer the card, the larger the shower.
        reel.StoppedEvent += card => celebration.Play(showers: card.Grade + 1);
        Kit.Box(width, height).Named("Reel").With(reel).WithChildren(frame, celebration);
        return reel;
    }
}
