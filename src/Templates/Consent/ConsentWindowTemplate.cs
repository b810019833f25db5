using Dorvik;

namespace Moxtel.Bastivo.Templates;

/// <summary>The welcome over the splash on a first start. Its words come from the consent texts, in the device's language.</summary>
public static class ConsentWindowTemplate
{
    public const string Path = "Consent/Window";

    private const float TextWidth = 1020;
    private const float TextHeight = 320;

    public static void AddTo(AssetCatalog assets) => assets.AddTemplate(Path, Build);

    private static GDPRWindowController Build()
    {
        var header = Kit.Value(style: TextStyles.Banner).Named("Header");
        var text = Kit.Value(style: TextStyles.Paragraph).Named("Description").Sized(TextWidth, TextHeight);
        var logo = Kit.Picture(null, 320, 320).Named("Logo");
        var secondLogo = Kit.Picture(null, 320, 320).Named("SecondLogo");
        var terms = Link(out var termsText).Named("Terms");
        var privacy = Link(out var privacyText).Named("Privacy");
        var acceptText = Kit.Value(style: TextStyles.Large);
        var accept = Kit.Button(acceptText, Palette.Green, width: TextWidth, height: 220).Named("Accept");
        var hindi = HindiBlock();
        var iso = IsoLabel();

        // Off as authored: the window switches it on only in a scene that has none of its own.
        var eventSystem = new PointerDispatcher { Enabled = false };

        // The game has one typeface. A language that needs another gets its entry when its font is there to be named here.
        return SceneObject.Widget("GDPRWindow").With(new Canvas(sortingOrder: SortingOrders.Consent), eventSystem)
            .WithChildren(
                Kit.Backdrop(alpha: 0.35f),
                Kit.Dialog(header, Palette.Gold, Kit.Row(logo, secondLogo), text, hindi, Kit.Row(terms, privacy), accept)
                    .WithChildren(iso)
                    .Pinned(Anchor.Center, y: -480))
            .Add(new GDPRWindowController(
                header, text, termsText, privacyText, acceptText, accept, terms, privacy, eventSystem,
                thaiFont: FontWeight.ExtraBold, hindiFontChankaya: FontWeight.ExtraBold, defaultFont: FontWeight.ExtraBold,
                hindi, logo, secondLogo, iso));
    }

    // Tucked into the panel's bottom corner, outside its column. Nothing on this platform writes the code into it.
    private static Label IsoLabel() => Kit.Value(style: TextStyles.Caption, width: 200).Named("Iso")
        .With(new OutsideLayout()).Pinned(Anchor.BottomRight, -Kit.Margin, PlateShape.Panel.Lip);

    private static Button Link(out Label label) => Kit.Button(
        label = Kit.Value(style: TextStyles.Small), Palette.Blue, width: (TextWidth - Kit.Gap) / 2, height: 190);

    private static HindiBlockController HindiBlock()
    {
        var shortName = Kit.Value(style: TextStyles.Heading, width: 440);
        var longName = Kit.Value(style: TextStyles.Heading);
        var forShortName = Block("ShortName", Kit.Row(Line("खेलकर आप", width: 400), shortName));
        var forLongName = Block("LongName", Kit.Column(0, Line("खेलकर आप"), longName));
        return Kit.Box(TextWidth, TextHeight).Named("Hindi").Inactive().WithChildren(forShortName, forLongName)
            .Add(new HindiBlockController(forShortName, forLongName, shortName, longName));

        static SceneObject Block(string name, SceneObject opening) =>
            Kit.Column(0, opening, Line("की शर्तें और गोपनीयता नीति"), Line("स्वीकार करते हैं।")).Named(name).Inactive();

        static Label Line(string words, float width = TextWidth)
        {
            var label = Kit.Value(words, TextStyles.Heading, width);
            return label.With(new HindiGlyph(label));
        }
    }
}
