using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Templates;

// Icons, and what shows an amount or a state. Parts that a window changes later are handed out by `out` parameters.
public static partial class Kit
{
    /// <summary>The picture of that name in content/Icons.</summary>
    public static Sprite IconSprite(string name) => ResourceFolders.Load<Sprite>($"Icons/{name}");

    public static Image Icon(string name, float size = 110) => Picture(IconSprite(name), size, size).Named(name);

    public static Image Picture(Sprite? sprite, float width, float height) =>
        Make("Picture", new Image(sprite)).Sized(width, height);

    /// <summary>A figure on a pill, with its icon over the left end.</summary>
    public static Plate Counter(string icon, out Label amount, float width = 360) => Pill(width).WithChildren(
        Icon(icon, 124).Pinned(Anchor.Left, x: -20),
        amount = Value("0").Stretched(new Insets(Left: 112, Right: 28)));

    /// <summary>A figure after a small icon, for a light panel.</summary>
    public static SceneObject Stat(string icon, out Label amount, float width = 280) => Box(width, 76).Named("Stat").WithChildren(
        Icon(icon, 76).Pinned(Anchor.Left),
        amount = Value("0", TextStyles.Heading.Left).Stretched(new Insets(Left: 96)));

    /// <summary>A progress bar, which shows the <see cref="Image.FillAmount"/> of its fill.</summary>
    public static Plate Bar(Color color, out Image fill, float width = 340, float height = 56, float amount = 1)
    {
        var rim = Math.Min(PlateShape.Badge.Outline, height / 5);
        fill = Picture(KitSprites.BarFill(height - 2 * rim), 0, 0).Named("Fill").Tinted(color).Stretched(rim);
        fill.FillAmount = amount;
        return Plate(PlateShape.Badge with { Outline = rim }, Palette.Navy, width, height).Named("Bar").WithChildren(fill);
    }

    public static ProgressBar ProgressBar(Color color, float width = 340, float height = 56) =>
        Bar(color, out var fill, width, height, amount: 0).SceneObject.Add(new ProgressBar(fill));

    /// <summary>A bar that glides to each new value.</summary>
    public static FilledImageProgressBar AnimatedBar(Color color, float width = 340, float height = 56) =>
        Bar(color, out var fill, width, height, amount: 0).SceneObject.Add(new FilledImageProgressBar(fill));

    /// <summary>An empty star under a lit one, which is switched off to unlight it.</summary>
    public static Image Star(out Image light, float size = 80) =>
        Icon("StarEmpty", size).WithChildren(light = Icon("Star", size));

    /// <summary>It starts lit, so that its first update counts as no milestone reached.</summary>
    public static UpgradeStar MilestoneStar(float size = 80) => Star(out var light, size).SceneObject.Add(new UpgradeStar(light));

    /// <summary>A fountain of stars, for a milestone or an unlock.</summary>
    public static InterfaceParticles StarBurst()
    {
        var recipe = new SpriteParticles
        {
            Burst = 14,
            Life = (0.6f, 0.9f),
            Speed = (700, 1600),
            Drag = 4,
            Gravity = 1200,
            Size = (50, 96),
            Spin = (120, 360),
        };
        return Make("StarBurst", new InterfaceParticles(recipe, IconSprite("Star")));
    }

    /// <summary>A row of stars that never changes.</summary>
    public static SceneObject Stars(int lit, int count = 3, float size = 80) =>
        Row(spacing: 0, Enumerable.Range(0, count).Select(i => Icon(i < lit ? "Star" : "StarEmpty", size))).Named("Stars");

    /// <summary>A short text on a coloured pill, such as a count or an offer.</summary>
    public static Plate Badge(Label text, Color? color = null, float width = 180, float height = 90) =>
        Plate(PlateShape.Badge, color ?? Palette.Red, width, height).Named("Badge")
            .WithChildren(text.Stretched(new Insets(Left: height / 5, Right: height / 5)));

    /// <summary>Tells a button's state by more than its colour.</summary>
    public static Image CornerMark(string icon) => Icon(icon, 62).Pinned(Anchor.TopRight, -16, -20);

    /// <summary>The red mark on the corner of whatever has news.</summary>
    public static Plate Alert(float size = 72) =>
        Badge(Value("!", TextStyles.Small), Palette.Red, size, size).Named("Alert").With(new OutsideLayout())
            .Pinned(Anchor.TopRight, -size / 5, -size / 5, pivot: Anchor.Center);
}
