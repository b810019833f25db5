using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Templates;

// What shows a price, and the buttons that pay one.
public static partial class Kit
{
    // Longer than an unhurried click, which must buy only once.
    private const float HoldRepeatSeconds = 0.22f;

    /// <summary>Starts grey and deaf, until its owner makes it available.</summary>
    /// <param name="caption">A small line over the price, such as what is bought.</param>
    public static BuyButton BuyButton(
        Label? caption = null, Color? color = null, float width = 400, float height = ButtonHeight,
        bool interactableWhileUnavailable = false)
    {
        // A centred row, as some prices come without an icon.
        var line = caption == null ? height : height * 0.7f;
        var size = line * 0.56f;
        var icon = Icon("Gold", size);
        var price = Value("0", TextStyles.OnButton(line), width * 0.82f - size);
        var row = Row(8, icon, price);
        var button = BlankButton(color ?? Palette.Green, width, height, onClick: null,
            caption == null ? row : Column(-12, caption.Sized(width * 0.88f, height * 0.32f), row)).Named("Buy");
        return button.SceneObject.Add(new BuyButton(
            caption, icon, price, interactableWhileUnavailable: interactableWhileUnavailable,
            unavailableOverlay: button.Coat(Palette.Grey)));
    }

    public static CurrencyLabel CurrencyLabel(TextStyle? style = null, float width = 340)
    {
        style ??= TextStyles.Normal;
        var size = style.Size * LineRoom;
        var icon = Icon("Gold", size);
        var amount = Value("0", style, width - size);
        return Row(0, icon, amount).Named("Amount").Add(new CurrencyLabel(icon, amount));
    }

    /// <summary>A button that buys on while it is held. Its window writes the price and switches the views.</summary>
    public static HoldButton HoldButton(
        string currency, out Label price, out PriceViews views, float width = 400, float height = ButtonHeight)
    {
        price = Value("0", TextStyles.OnButton(height));
        var button = HoldButton(Palette.Green, width, height, Caption(price, Icon(currency), width, height));
        var maxed = Plate(button.Get<Plate>().Shape with { Shadow = 0 }, Palette.Gold, 0, 0).Named("Maxed");
        maxed.Stretched().Inactive().WithChildren(Text("buttonMaxed", TextStyles.OnButton(height)).Stretched(maxed.Shape.Face));
        views = new PriceViews(button.Coat(Palette.Green), button.Coat(Palette.Grey).Inactive(), maxed);
        return button.WithChildren(maxed);
    }

    /// <summary>A hold button whose face carries any content. Each step of a hold clicks and throws sparks.</summary>
    public static HoldButton HoldButton(Color color, float width, float height, params IEnumerable<ISceneNode> content)
    {
        var trigger = Pressable(new PointerTrigger(), color, width, height, content).Named("Hold");
        var button = new HoldButton(trigger, HoldRepeatSeconds);
        var sparks = Sparks();
        trigger.With(button, new HoldButtonSound(button, SoundId.UIInteraction), new HoldButtonParticle(button, sparks))
            .WithChildren(sparks);
        return button;
    }

    /// <summary>A small burst for a button that buys.</summary>
    public static InterfaceParticles Sparks()
    {
        var recipe = new SpriteParticles
        {
            Burst = 5,
            Life = (0.3f, 0.45f),
            StartDistance = (60, 90),
            Speed = (600, 1100),
            Drag = 5,
            Spread = 100,
            Size = (44, 72),
            Spin = (90, 240),
        };
        return Make("Sparks", new InterfaceParticles(recipe, IconSprite("Sparkle")));
    }
}

/// <summary>The looks of a button that buys levels. Each shows while its object is active, and covers those before it.</summary>
public sealed record PriceViews(Graphic Affordable, Graphic NotAffordable, Graphic Maxed);
