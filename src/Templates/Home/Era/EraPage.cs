/*
 * Stacks the era page from the top down: title, timeline, two cards of terms and the evolve
 * button. The terms are fixed texts and icons, while the timeline and the button get their live
 * state from EvolutionView and EvolveButton. Width is shared by the timeline and the terms, so
 * that their edges line up.
 */
using Moxtel.Bastivo.UI.Evolution;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The road through the eras, what evolving keeps and costs, and the button that does it.</summary>
public static class EraPage
{
    private const float Width = 1404;
    /// <summary>
    /// Two cards and the gap between them fill the page's width exactly.
    /// </summary>
    private const float TermsWidth = (Width - Kit.Gap) / 2;

    /// <summary>
    /// Within this class the name Celebration means these settings, not the component of that name
    /// in the same namespace.
    /// </summary>
    private static readonly SpriteParticles Celebration = new()
    {
        Burst = 40,
        Life = (0.9f, 1.5f),
        Speed = (1500, 5200),
        Drag = 3,
        Spread = 50,
        Size = (70, 140),
        Spin = (90, 300),
    };

    public static SceneObject Build() => Kit.Box().Named("EraPage").Stretched().WithChildren(
        Kit.Column(spacing: 50, Kit.Title("erasTitle"), EraTimeline.Build(Width), Terms(), Evolve()).Pinned(Anchor.Top));

    private static SceneObject Terms() => Kit.Row(
        TermsCard("evolveKeeps", Palette.Green, ("Gems", "keepGems"), ("Cards", "keepCards"), ("Shop", "keepBonuses")),
        TermsCard("evolveCosts", Palette.Red, ("Gold", "loseGold"), ("ArrowUp", "loseUpgrades"), ("Sword", "loseLevels")));

    /// <summary>
    /// Lines start 124 down and are 104 high, so three of them end at 436 of the card's 470. A
    /// fourth would run over the edge.
    /// </summary>
    private static Plate TermsCard(string title, Color color, params (string Icon, string Key)[] lines) =>
        Kit.Card(TermsWidth, 470).WithChildren(
            Kit.Badge(Kit.Text(title, TextStyles.Small), color, TermsWidth - 56, 88).Pinned(Anchor.Top, y: -26),
            Kit.Column(spacing: 0, lines.Select(line => Term(line.Icon, line.Key))).Pinned(Anchor.Top, y: -124));

    /// <summary>
    /// The text begins 104 from the left, which leaves 20 beside the icon of 84.
    /// </summary>
    private static SceneObject Term(string icon, string key) => Kit.Box(TermsWidth - 64, 104).WithChildren(
        Kit.Icon(icon, 84).Pinned(Anchor.Left),
        Kit.Text(key, TextStyles.Caption.Left).Stretched(new Insets(Left: 104)));

    private static EvolveButton Evolve()
    {
        var target = Kit.Value("", TextStyles.Small, width: 620);
        // Shifted 70 to the right to make room for the round mark that the coats show on the left.
        // The target line is part of this column, and EvolveButton gets the same label to write
        // into.
        var button = Kit.HoldButton(Palette.Green, 940, 240,
            Kit.Column(spacing: -16, Kit.Text("evolve", TextStyles.Large, width: 620), target).Pinned(Anchor.Center, x: 70));
        // Both coats are built at once and handed to EvolveButton together; they differ in colour
        // and mark.
        var earned = button.Coat(Palette.Green).WithChildren(Mark("Check"));
        var locked = button.Coat(Palette.Grey).WithChildren(Mark("Lock"));
        var stars = new InterfaceParticles(Celebration, Kit.IconSprite("Star"));
        var evolve = new EvolveButton(button, target, "evolveTarget", earned, locked, onSuccess: () => stars.Play());
        // EvolveButton goes onto the button's own object, so placing the returned component on the
        // page places the whole button. The stars are added last, over the button's face and
        // coats.
        button.Named("Evolve").With(evolve, new EvolutionSound(evolve, SoundId.Evolution)).WithChildren(Kit.Box().With(stars));
        return evolve;

        static Plate Mark(string icon) => Kit.Plate(PlateShape.Badge, Palette.Cream, 140, 140)
            .Pinned(Anchor.Left, x: Kit.Gap, y: 6).WithChildren(Kit.Icon(icon, 92));
    }
}
