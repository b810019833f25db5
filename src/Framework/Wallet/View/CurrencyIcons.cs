namespace Moxtel.Wallet.View;

/// <summary>The images of one currency.</summary>
public sealed record TypedIcons(ICurrencyType Type, Sprite IconSprite, Sprite? BackgroundSprite = null);

/// <summary>The images of every currency that a screen may show.</summary>
public sealed class CurrencyIcons : Asset
{
    public required IReadOnlyList<TypedIcons> Icons { get; init; }

    public TypedIcons? IconByType(ICurrencyType type) => Icons.FirstOrDefault(entry => entry.Type.Is(type));
}
